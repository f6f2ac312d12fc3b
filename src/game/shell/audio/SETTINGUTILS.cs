namespace Wobblix;

/// <summary>The player's sound and music choices. Both are off until they are first loaded.</summary>
public static class SETTINGUTILS
{
    public const string musicKEY = "mkey";
    public const string soundKEY = "skey";

    public static bool music { get; set; }
    public static bool sound { get; set; }

    public static void GetSaved_SoundStatus() => sound = StoredChoice.Load(soundKEY);

    public static void GetSaved_MusicStatus() => music = StoredChoice.Load(musicKEY);

    public static void saveSoundKey() => StoredChoice.Save(soundKEY, sound);

    public static void saveMusicKey() => StoredChoice.Save(musicKEY, music);

    /// <summary>Makes the choice, stores it and applies it to the scene's sound player.</summary>
    public static void SwitchSound(bool isOn)
    {
        sound = isOn;
        saveSoundKey();
        if (isOn)
        {
            RPlayer.obj?.EnableSounds();
        }
        else
        {
            RPlayer.obj?.DisableSounds();
        }
    }

    /// <inheritdoc cref="SwitchSound"/>
    public static void SwitchMusic(bool isOn)
    {
        music = isOn;
        saveMusicKey();
        if (isOn)
        {
            RPlayer.obj?.EnableMusic();
        }
        else
        {
            RPlayer.obj?.DisableMusic();
        }
    }

    /// <summary>Loads both choices and calls back for each one that is off.</summary>
    public static void ApplyStored(Action soundOff, Action musicOff)
    {
        GetSaved_SoundStatus();
        if (!sound)
        {
            soundOff();
        }

        GetSaved_MusicStatus();
        if (!music)
        {
            musicOff();
        }
    }
}
