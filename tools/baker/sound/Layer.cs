namespace Wobblix.Baker;

/// <summary>One oscillator of an instrument, with its envelope and filter. docs/sounds.md explains each setting.</summary>
internal sealed class Layer(ScoreLine line)
{
    public enum Waveform
    {
        Sine,
        Triangle,
        Saw,
        Noise,
    }

    public Waveform Shape { get; } =
        Enum.TryParse(line.Words[0], ignoreCase: true, out Waveform shape) ? shape : throw line.Error("unknown waveform");

    public double Ratio { get; } = line.Option("ratio", 1);

    public double Gain { get; } = line.Option("gain", 1);

    public double Attack { get; } = line.Option("attack", 0.003);

    /// <summary>Seconds until a struck layer has died away; 0 for one that is held as long as its note.</summary>
    public double Decay { get; } = line.Option("decay", 0);

    public double Release { get; } = line.Option("release", 0.06);

    /// <summary>Semitones off pitch at the start, closing within about <see cref="Settle"/> seconds.</summary>
    public double Bend { get; } = line.Option("bend", 0);

    public double Settle { get; } = line.Option("settle", 0.03);

    public double Vibrato { get; } = line.Option("vibrato", 0);

    public double Tremolo { get; } = line.Option("tremolo", 0);

    /// <summary>Swings a second, of both vibrato and tremolo.</summary>
    public double Speed { get; } = line.Option("speed", 5.5);

    public double LowPass { get; } = line.Option("lowpass", 0);

    public double Band { get; } = line.Option("band", 0);

    /// <summary>Where the band has moved to by the note's end, which turns one vowel into another.</summary>
    public double BandEnd { get; } = line.Option("bandend", line.Option("band", 0));

    public double Resonance { get; } = line.Option("q", 0.7);
}
