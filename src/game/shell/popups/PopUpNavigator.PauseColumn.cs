namespace Wobblix;

// The pause column, with its sound and music toggles.
public sealed partial class PopUpNavigator
{
    public const float ColumnParkedY = -20;
    public const float PauseButtonRestZ = 49;

    private const float ColumnOpenZ = -33;
    private const float ColumnClosedZ = -1;

    public required SceneObject PauseButton { get; init; }
    public required SceneObject PausedSign { get; init; }
    public required SceneObject Exit { get; init; }
    public required SceneObject soundBtn { get; init; }

    /// <summary>Its parent holds the whole column.</summary>
    public required SceneObject musicBtn { get; init; }

    public required SceneObject sound_on { get; init; }
    public required SceneObject sound_off { get; init; }
    public required SceneObject music_on { get; init; }
    public required SceneObject music_off { get; init; }

    /// <summary>The pause column is open.</summary>
    public bool OnExit { get; private set; }

    /// <summary>The sounds of the board that is being played.</summary>
    private static AudioPlayer ap => MtkUtils.gm.audioScript;

    /// <summary>Opens the column and pauses the level, or closes it and plays on.</summary>
    public void TogglePauseColumn()
    {
        PauseButton.Place(z: OnExit ? PauseButtonRestZ : ColumnOpenZ);
        ShowExitButtons();
        GameManager.gamePaused = OnExit = !OnExit;
    }

    public void ClosePauseColumn()
    {
        if (OnExit)
        {
            TogglePauseColumn();
        }
    }

    /// <summary>Slides the column in, or out if <see cref="OnExit"/> says it is open. It changes no flag.</summary>
    public void ShowExitButtons()
    {
        blackbg.Active = PausedSign.Active = !OnExit;
        musicBtn.Parent!.Place(z: OnExit ? ColumnClosedZ : ColumnOpenZ);
        if (OnExit)
        {
            Slide(musicBtn, ColumnParkedY, time: 0.5f, delay: 0);
            Slide(soundBtn, ColumnParkedY, time: 0.5f, delay: 0.1f);
            Slide(Exit, ColumnParkedY, time: 0.5f, delay: 0.2f);
        }
        else
        {
            Slide(musicBtn, -2.54f, time: 0.7f, delay: 0.4f);
            Slide(soundBtn, -0.81f, time: 0.7f, delay: 0.2f);
            Slide(Exit, 0.97f, time: 1, delay: 0);
            Tween.Punch(PausedSign, 0.2f, -0.2f).Over(0.6f);
        }
    }

    public void setSounds() => SETTINGUTILS.ApplyStored(SoundOff, MusicOff);

    public void SoundOff() => SwitchSound(false);

    public void SoundOn() => SwitchSound(true);

    public void MusicOff()
    {
        SwitchMusic(false);
        ap.bgmPlayer.Pause();
    }

    public void MusicOn()
    {
        SwitchMusic(true);

        // The scene player's music is the result screen's; during play only the board's is heard.
        RPlayer.obj.StopBgM();
        ap.bgmPlayer.Resume();
        if (!ap.bgmPlayer.IsPlaying)
        {
            ap.loadBGM();
        }
    }

    // An overlay that ends behind the open column clears the pause, and the level's clock must not run meanwhile.
    protected override void OnStep() => GameManager.gamePaused |= OnExit;

    private static void Slide(SceneObject button, float y, float time, float delay)
    {
        // A slide that is still waiting for its delay would otherwise undo this one.
        Tween.StopAll(button);
        Tween.MoveLocal(button, y: y).Over(time).After(delay);
    }

    private void SwitchSound(bool isOn)
    {
        (sound_on.Active, sound_off.Active, ap.enableSoundFX) = (isOn, !isOn, isOn);
        SETTINGUTILS.SwitchSound(isOn);
    }

    private void SwitchMusic(bool isOn)
    {
        (music_on.Active, music_off.Active, ap.enableMusic) = (isOn, !isOn, isOn);
        SETTINGUTILS.SwitchMusic(isOn);
    }
}
