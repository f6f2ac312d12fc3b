namespace Wobblix.Playtest;

/// <summary>Notes what sounded.</summary>
public sealed class MemorySound : ISoundOutput
{
    private readonly Dictionary<int, Clip> loops = [];
    private int voices;

    /// <summary>The clips that were begun audibly, in order.</summary>
    public List<Clip> Played { get; } = [];

    /// <summary>The looping clips that have not been stopped.</summary>
    public IEnumerable<Clip> Looping => loops.Values;

    public int Play(Clip clip, float volume, bool loops, float delaySeconds)
    {
        voices++;
        if (volume > 0)
        {
            Played.Add(clip);
        }

        if (loops)
        {
            this.loops[voices] = clip;
        }

        return voices;
    }

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused) { }

    public void Stop(int voice) => loops.Remove(voice);
}
