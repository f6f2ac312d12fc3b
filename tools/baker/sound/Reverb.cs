namespace Wobblix.Baker;

/// <summary>A small warm room: parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the echoes are 60 dB down.</summary>
    public const double RingSeconds = 1.1;

    private const double Damping = 0.45;
    private const float Smear = 0.6f;

    /// <summary>Each further channel hears a slightly larger room, which makes the sound wide.</summary>
    private const int FramesPerChannel = 38;

    // Primes, so that no two echoes pile up on one pitch.
    private static readonly int[] EchoFrames = [1087, 1231, 1361, 1499, 1657, 1811];
    private static readonly int[] SmearFrames = [587, 373, 199];

    public static void Apply(float[] samples, double share, int channel)
    {
        var wet = new float[samples.Length];
        foreach (int frames in EchoFrames)
        {
            AddEcho(samples, wet, frames + channel * FramesPerChannel);
        }

        foreach (int frames in SmearFrames)
        {
            AllPass(wet, frames + channel * FramesPerChannel);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)(wet[i] * share / Math.Sqrt(EchoFrames.Length));
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int frames)
    {
        double feedback = Math.Pow(0.001, frames / (RingSeconds * WaveFile.Rate));
        var line = new double[frames];
        double damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            damped = double.Lerp(line[i % frames], damped, Damping);
            line[i % frames] = dry[i] + damped * feedback;
            wet[i] += (float)damped;
        }
    }

    private static void AllPass(float[] samples, int frames)
    {
        var line = new float[frames];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % frames];
            line[i % frames] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[i % frames] * Smear;
        }
    }
}
