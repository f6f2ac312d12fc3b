namespace Wobblix.Desktop;

/// <summary>Adds up the voices. The game calls it on its thread while the sound device draws on it from another.</summary>
/// <param name="open">Opens a clip's file, once for each clip.</param>
/// <param name="report">Told once about each clip that cannot be opened.</param>
public sealed class Mixer(Func<Clip, WaveFile> open, Action<string> report) : ISoundOutput, IDisposable
{
    public const int SampleRate = 44100;
    public const int BlockSamples = 1024;

    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float RecoveryPerFrame = 5f / SampleRate;

    private readonly Lock gate = new();
    private readonly Dictionary<Clip, WaveFile?> waves = [];
    private readonly List<Voice> voices = [];
    private readonly short[] scratch = new short[BlockSamples];
    private int lastNumber;
    private float limiterGain = 1;

    /// <summary>False while no device takes the mix, so that voices do not pile up unheard.</summary>
    public bool IsHeard { get; set; } = true;

    public int Play(Clip clip, float volume, bool loops, float delaySeconds)
    {
        lastNumber++;
        if (IsHeard && WaveOf(clip) is { } wave)
        {
            lock (gate)
            {
                if (loops || voices.Count < MostVoices)
                {
                    voices.Add(new Voice(lastNumber, wave, volume, loops, (int)(Math.Max(0, delaySeconds) * SampleRate)));
                }
            }
        }

        return lastNumber;
    }

    public void SetVolume(int voice, float volume) => Change(voice, volume, static (found, value) => found.Volume = value);

    public void SetPaused(int voice, bool paused) => Change(voice, paused, static (found, value) => found.IsPaused = value);

    public void Stop(int voice) => Change(voice, true, static (found, value) => found.IsStopped = value);

    /// <param name="block">Receives stereo frames; at most <see cref="BlockSamples"/> long.</param>
    public void Fill(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(block, scratch);
            }

            voices.RemoveAll(static voice => voice.HasEnded);
        }

        Limit(block);
    }

    public void Dispose()
    {
        foreach (var wave in waves.Values)
        {
            wave?.Dispose();
        }
    }

    private WaveFile? WaveOf(Clip clip)
    {
        if (!waves.TryGetValue(clip, out var wave))
        {
            try
            {
                wave = open(clip);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                report($"The sound {clip.Name} cannot be played: {fault.Message}");
            }

            waves[clip] = wave;
        }

        return wave;
    }

    private void Change<T>(int number, T value, Action<Voice, T> change)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Number == number)
                {
                    change(voice, value);
                }
            }
        }
    }

    // A big cascade turns everything down for a moment, instead of crackling.
    private void Limit(Span<float> block)
    {
        for (int i = 0; i < block.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            limiterGain = Math.Min(limiterGain + ((1 - limiterGain) * RecoveryPerFrame), Ceiling / Math.Max(peak, Ceiling));
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}
