/*
 * Adds one sound to the mix, remembering its place between blocks. The mixer calls AddTo and
 * changes the settings under one lock, then removes the voice once HasEnded is true. Pausing and
 * stopping only set a goal of silence, which Add approaches frame by frame.
 */
namespace Wobblix.Desktop;

/// <summary>One playing of a sound.</summary>
internal sealed class Voice(int number, WaveFile wave, float volume, bool loops, int delayFrames)
{
    /// <summary>Loudness glides to its goal in about 6 ms, because a jump would click.</summary>
    private const float GainStepPerFrame = 1f / 256;

    /// <summary>
    /// Negative while the delay runs: half a second at 44100 Hz starts at -22050.
    /// </summary>
    private int position = -delayFrames;
    private float gain = volume;

    public int Number { get; } = number;
    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    public bool HasEnded => (IsStopped && (gain == 0 || position <= 0)) || position >= wave.Frames;

    /// <param name="output">Stereo frames.</param>
    /// <param name="scratch">At least as long as the output.</param>
    public void AddTo(Span<float> output, Span<short> scratch)
    {
        while (!output.IsEmpty && !HasEnded && !(IsPaused && gain == 0))
        {
            // Goes only to the nearest boundary: a loop with 100 frames left fills a block of 512
            // as 100, then 412 from the start.
            int frames = Math.Min(output.Length / 2, position < 0 ? -position : wave.Frames - position);
            if (position >= 0)
            {
                var samples = scratch[..(frames * wave.Channels)];
                wave.Read(position, samples);
                Add(samples, output);
            }

            output = output[(frames * 2)..];
            position += frames;
            if (loops && position == wave.Frames)
            {
                position = 0;
            }
        }
    }

    private void Add(ReadOnlySpan<short> samples, Span<float> output)
    {
        float goal = IsPaused || IsStopped ? 0 : Volume;
        int channels = wave.Channels;
        for (int from = 0, to = 0; from < samples.Length; from += channels, to += 2)
        {
            gain = Math.Clamp(goal, gain - GainStepPerFrame, gain + GainStepPerFrame);
            float scale = gain / -short.MinValue;
            output[to] += samples[from] * scale;
            // For mono this is the same sample again, for stereo the right one.
            output[to + 1] += samples[from + channels - 1] * scale;
        }
    }
}
