/*
 * Keeps the settings buttons, the current choices and the stored choices in step. The public
 * handlers all go through four private switches, which show one button of a pair and hide the
 * other. Sound and music are then passed on to SETTINGUTILS, while hints and the reminder live in
 * the static flags here and are saved through StoredChoice. SettingPageAnim.OnWake calls setSounds
 * and SetHintAndNotification, so the button properties must be assigned by then.
 */
namespace Wobblix;

// The four choices of the settings page. Each has two buttons, of which the one for the current state shows.
public sealed partial class TargetBoard
{
    public const string HintKEY = "Hintkey";
    public const string NotifKey = "NotifKey";

    /// <summary>The tutorial's hints are on. False until the map has loaded the choice.</summary>
    public static bool Hint { get; set; }

    /// <summary>The lives-full reminder is on. False until the map has loaded the choice.</summary>
    public static bool Notification { get; set; }

    public SceneObject sound_on { get; set; } = null!;
    public SceneObject sound_off { get; set; } = null!;
    public SceneObject music_on { get; set; } = null!;
    public SceneObject music_off { get; set; } = null!;
    public SceneObject Hints_on { get; set; } = null!;
    public SceneObject Hints_off { get; set; } = null!;
    public SceneObject Notific_on { get; set; } = null!;
    public SceneObject Notific_off { get; set; } = null!;

    public static void saveHintKey() => StoredChoice.Save(HintKEY, Hint);

    public static void saveNotifytKey()
    {
        StoredChoice.Save(NotifKey, Notification);
        // This also runs when the map loads a stored choice of off, because SetHintAndNotification
        // goes through the same switch.
        if (!Notification)
        {
            gameConfigs.mee?.ClearNotifications();
        }
    }

    public void SoundOff() => SwitchSound(false);

    public void SoundOn() => SwitchSound(true);

    public void MusicOff()
    {
        Log.Info("offfffffffffff");
        SwitchMusic(false);
    }

    public void MusicOn()
    {
        Log.Info("musiccccccccccc onnn");
        SwitchMusic(true);
    }

    public void HintOn() => SwitchHints(true);

    public void HintsOff() => SwitchHints(false);

    public void Notific_On() => SwitchReminder(true);

    public void Notific_Off() => SwitchReminder(false);

    public void GetSaved_HintStatus() => Hint = StoredChoice.Load(HintKEY);

    public bool GetSaved_Notificationtatus() => Notification = StoredChoice.Load(NotifKey);

    public void setSounds() => SETTINGUTILS.ApplyStored(SoundOff, MusicOff);

    public void SetHintAndNotification()
    {
        // The load must come before the switch, because the switch saves what it is given. If the
        // stored choice is on and Hint is still false, switching first would store off.
        GetSaved_HintStatus();
        SwitchHints(Hint);
        SwitchReminder(GetSaved_Notificationtatus());
    }

    private void SwitchSound(bool isOn)
    {
        (sound_on.Active, sound_off.Active) = (isOn, !isOn);
        SETTINGUTILS.SwitchSound(isOn);
    }

    private void SwitchMusic(bool isOn)
    {
        (music_on.Active, music_off.Active) = (isOn, !isOn);
        SETTINGUTILS.SwitchMusic(isOn);
    }

    private void SwitchHints(bool isOn)
    {
        (Hints_on.Active, Hints_off.Active, Hint) = (isOn, !isOn, isOn);
        // The save reads Hint rather than isOn, so the flag has to be assigned first.
        saveHintKey();
    }

    private void SwitchReminder(bool isOn)
    {
        (Notific_on.Active, Notific_off.Active, Notification) = (isOn, !isOn, isOn);
        saveNotifytKey();
    }
}
