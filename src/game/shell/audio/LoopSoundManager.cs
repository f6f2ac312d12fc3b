namespace Wobblix;

/// <summary>Loops one clip, with pause and resume, until its scene ends. It does not heed the player's sound choices.</summary>
public sealed class LoopSoundManager : Script
{
    private static LoopSoundManager? _instance;

    private bool isPauseCalled;

    public static LoopSoundManager Instance => LoneScript.Obtain(ref _instance);

    public bool IsMute
    {
        get => Source.Muted;
        set => Source.Muted = value;
    }

    private Speaker Source => LoneScript.SpeakerOf(Owner);

    public void Pause()
    {
        isPauseCalled |= Source.IsPlaying;
        Source.Pause();
    }

    public void Resume()
    {
        isPauseCalled = false;
        Source.Resume();
        if (!Source.IsPlaying)
        {
            Source.Play();
        }
    }

    /// <summary>After a pause the held clip goes on, and the one given is not used.</summary>
    public void Playclip(Clip? clip)
    {
        if (isPauseCalled)
        {
            Resume();
            return;
        }

        Source.Stop();
        if (clip is not null)
        {
            (Source.Clip, Source.Loops) = (clip, true);
            Source.Play();
        }
    }

    public void Stop()
    {
        isPauseCalled = false;
        Source.Stop();
    }

    public void SetVolume(float percent) => Source.Volume = percent / 100;
}
