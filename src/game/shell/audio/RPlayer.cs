namespace Wobblix;

/// <summary>
/// The scene's sound player: its music, and four effect sources with a numbered table of clips each. Delays are in samples.
/// </summary>
public sealed class RPlayer : Script
{
    /// <summary>The delay that nearly every caller passes: about 23 ms.</summary>
    public const ulong UsualDelay = 1000;

    public static RPlayer obj { get; private set; } = null!;

    public required Speaker MUSICSOURCE { get; init; }
    public required Speaker SOUNDSOURCE { get; init; }
    public required Speaker SOURCE3 { get; init; }
    public required Speaker SOURCE4 { get; init; }
    public required Speaker SOURCE5 { get; init; }
    public Clip? bg_music_clip { get; init; }
    public Clip?[] soundclips { get; init; } = [];
    public Clip?[] source3clips { get; init; } = [];
    public Clip?[] source4clips { get; init; } = [];
    public Clip?[] source5clips { get; init; } = [];
    public bool ismutemusic { get; private set; }
    public bool ismutesound { get; private set; }
    public bool PlayMusicDefault { get; init; } = true;
    public bool PlayMusicLoop { get; init; } = true;

    /// <summary>The sound of a tap that opens something, if the scene has a player.</summary>
    public static void PlayTap() => obj?.PlayClip(0);

    /// <summary>The click of closing or confirming, if the scene has a player.</summary>
    public static void PlayClick() => obj?.PlaySource5Clip(0);

    /// <summary>Plays a clip that no table lists, over whatever else is sounding, if the scene has a player.</summary>
    public static void PlayEffect(Clip clip)
    {
        if (obj.Exists() && !obj.ismutesound)
        {
            obj.SOUNDSOURCE.PlayOnce(clip);
        }
    }

    /// <summary>Plays at once, whatever the delay.</summary>
    public void PlayClip(int clipindex, ulong delayy = 0) => Play(SOUNDSOURCE, soundclips, clipindex, 0);

    public void PlaySource3Clip(int clipindex, ulong delayy = UsualDelay, string note = "") =>
        Play(SOURCE3, source3clips, clipindex, delayy);

    /// <summary>A voice, which never cuts another one off.</summary>
    public void PlaySource4Clip(int clipindex, ulong delayy = UsualDelay)
    {
        if (!SOURCE4.IsPlaying)
        {
            Play(SOURCE4, source4clips, clipindex, delayy);
        }
    }

    public void PlaySource5Clip(int clipindex, ulong delayy = UsualDelay) => Play(SOURCE5, source5clips, clipindex, delayy);

    public void PlayBgM(bool sloop)
    {
        if (!ismutemusic)
        {
            (MUSICSOURCE.Clip, MUSICSOURCE.Loops) = (bg_music_clip, sloop);
            MUSICSOURCE.Play();
        }
    }

    public void StopBgM()
    {
        if (!ismutemusic)
        {
            MUSICSOURCE.Stop();
        }
    }

    public void EnableSounds() => SwitchSounds(true);

    public void DisableSounds() => SwitchSounds(false);

    public void EnableMusic()
    {
        Switch(MUSICSOURCE, true);
        ismutemusic = false;
        PlayBgM(sloop: true);
    }

    public void DisableMusic()
    {
        ismutemusic = true;
        Switch(MUSICSOURCE, false);
    }

    // Registered on waking, because the toggles apply the stored choices to it when they wake.
    protected override void OnWake()
    {
        obj = this;
        SETTINGUTILS.GetSaved_MusicStatus();
        SETTINGUTILS.GetSaved_SoundStatus();
        (ismutemusic, ismutesound) = (!SETTINGUTILS.music, !SETTINGUTILS.sound);
    }

    protected override void OnStart()
    {
        if (PlayMusicDefault)
        {
            PlayBgM(PlayMusicLoop);
        }
    }

    private static void Switch(Speaker source, bool isOn) => (source.IsOn, source.Muted) = (isOn, !isOn);

    private void SwitchSounds(bool isOn)
    {
        ismutesound = !isOn;
        Array.ForEach([SOUNDSOURCE, SOURCE3, SOURCE4, SOURCE5], source => Switch(source, isOn));
    }

    private void Play(Speaker source, Clip?[] table, int index, ulong delay)
    {
        if (index >= 0 && index < table.Length && !ismutesound)
        {
            source.Clip = table[index];
            source.Play((float)delay / Speaker.SamplesPerSecond);
        }
    }
}
