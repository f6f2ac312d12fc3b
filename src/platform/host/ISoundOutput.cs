namespace Wobblix.Platform;

/// <summary>Mixes voices. A voice that has ended may still be named; nothing happens then.</summary>
public interface ISoundOutput
{
    /// <returns>The number of the new voice.</returns>
    int Play(Clip clip, float volume, bool loops, float delaySeconds);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
