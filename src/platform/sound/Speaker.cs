namespace Wobblix.Platform;

/// <summary>Plays one clip at a time, and any number of one-off sounds over it. It falls silent with its object.</summary>
public sealed class Speaker : Script
{
    public const int SamplesPerSecond = 44100;

    private readonly List<(int Voice, double EndsAt)> oneOffs = [];
    private int? voice;
    private double endsAt;
    private double? pausedAt;

    public Clip? Clip { get; set; }

    /// <summary>Read when the clip is next played.</summary>
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Switching it off stops it, and nothing plays until it is on again.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Stop();
            }
        }
    } = true;

    /// <summary>By the game's clock, so that it does not depend on a sound device.</summary>
    public bool IsPlaying => voice is not null && pausedAt is null && Clock.Seconds < endsAt;

    private static ISoundOutput Output => Engine.Host.Sound;

    private bool CanPlay => IsOn && IsAlive && Owner.IsActiveInScene;

    private float Loudness => Muted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play(float delaySeconds = 0)
    {
        StopClip();
        if (CanPlay && Clip is not null)
        {
            voice = Output.Play(Clip, Loudness, Loops, delaySeconds);
            endsAt = Loops ? double.PositiveInfinity : Clock.Seconds + delaySeconds + Clip.Seconds;
        }
    }

    public void PlayOnce(Clip clip, float volume = 1)
    {
        if (CanPlay && !Muted)
        {
            oneOffs.RemoveAll(static sound => sound.EndsAt < Clock.Seconds);
            oneOffs.Add((Output.Play(clip, Volume * volume, loops: false, 0), Clock.Seconds + clip.Seconds));
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            pausedAt = Clock.Seconds;
            Output.SetPaused(voice!.Value, true);
        }
    }

    public void Resume()
    {
        if (pausedAt is { } since)
        {
            (endsAt, pausedAt) = (endsAt + Clock.Seconds - since, null);
            Output.SetPaused(voice!.Value, false);
        }
    }

    public void Stop()
    {
        StopClip();
        oneOffs.ForEach(static sound => Output.Stop(sound.Voice));
        oneOffs.Clear();
    }

    protected internal override void OnHide() => Stop();

    private void StopClip()
    {
        if (voice is { } playing)
        {
            Output.Stop(playing);
        }

        (voice, pausedAt) = (null, null);
    }

    private void ApplyVolume()
    {
        if (voice is { } playing)
        {
            Output.SetVolume(playing, Loudness);
        }
    }
}
