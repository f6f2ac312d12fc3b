namespace Wobblix.Baker;

/// <summary>Plays a score into samples and brings it to the common loudness.</summary>
internal static class Mixdown
{
    // In decibels below full scale. The music sits a little under the effects, and the limiter of the mix catches the rare
    // moment when many effects sound at once.
    private const double EffectLoudness = -16;
    private const double MusicLoudness = -21;
    private const double PeakCeiling = -3;

    /// <summary>The ear judges a short sound by its loudest stretch of about this many seconds.</summary>
    private const double EarWindow = 0.15;

    /// <summary>The ear makes little of what lies below this frequency.</summary>
    private const double EarLowHertz = 120;

    /// <summary>A tail is cut where it has fallen this many decibels below the peak.</summary>
    private const double TailFloor = -48;

    private const double FadeSeconds = 0.02;

    /// <summary>One channel makes an effect, two make music.</summary>
    public static float[][] Render(Score score, int channelCount)
    {
        var tones = score.Notes.Select(note => note.Tone).Distinct().ToDictionary(tone => tone, tone => tone.Render());
        int frames = score.Notes.Max(note => WaveFile.Frames(note.Start) + tones[note.Tone].Length)
            + WaveFile.Frames(Reverb.RingSeconds);
        var channels = new float[channelCount][];
        for (int channel = 0; channel < channelCount; channel++)
        {
            channels[channel] = new float[frames];
            foreach (Note note in score.Notes)
            {
                double side = channelCount == 1 ? 1 : Math.Sqrt(1 + (channel == 0 ? -note.Pan : note.Pan));
                Add(tones[note.Tone], channels[channel].AsSpan(WaveFile.Frames(note.Start)), (float)(note.Gain * side));
            }

            Reverb.Apply(channels[channel], score.Room, channel);
        }

        channels = score.LoopSeconds is { } seconds ? [.. channels.Select(samples => Wrap(samples, seconds))] : CutTail(channels);
        SetLoudness(channels, score.Level);
        return channels;
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static float Peak(float[][] channels) => channels.Max(samples => Math.Max(samples.Max(), -samples.Min()));

    private static void Add(float[] source, Span<float> target, float gain)
    {
        for (int i = 0; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>What still rings at the end is laid under the beginning, so the loop has no seam.</summary>
    private static float[] Wrap(float[] samples, double seconds)
    {
        var loop = new float[WaveFile.Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return loop;
    }

    private static float[][] CutTail(float[][] channels)
    {
        double floor = Peak(channels) * Amplitude(TailFloor);
        int frames = 1 + channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor));
        float fadeFrames = WaveFile.Frames(FadeSeconds);
        float Fade(float sample, int frame) => sample * Math.Min(1, (frames - 1 - frame) / fadeFrames);
        return [.. channels.Select(samples => samples.Take(frames).Select(Fade).ToArray())];
    }

    private static void SetLoudness(float[][] channels, double level)
    {
        bool isMusic = channels.Length > 1;
        double heard = channels.Average(samples => Loudest(samples, isMusic ? samples.Length : WaveFile.Frames(EarWindow)));
        double wanted = Amplitude((isMusic ? MusicLoudness : EffectLoudness) + level);
        float gain = (float)Math.Min(wanted / heard, Amplitude(PeakCeiling) / Peak(channels));
        foreach (float[] samples in channels)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] *= gain;
            }
        }
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    private static double Loudest(float[] samples, int window)
    {
        var power = new double[samples.Length];
        double rumble = 0, sum = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            rumble = double.Lerp(rumble, samples[i], Math.Tau * EarLowHertz / WaveFile.Rate);
            power[i] = (samples[i] - rumble) * (samples[i] - rumble);
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return Math.Sqrt(most / window);
    }
}
