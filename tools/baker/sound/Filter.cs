/*
 * Filters a signal one sample at a time, carrying two state values from call to call, so each
 * signal needs its own instance and one call per sample, in order.
 */
namespace Wobblix.Baker;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter
{
    public const double HighestHertz = 16000;

    private double bandState;
    private double lowState;

    public double LowPass(double input, double hertz, double resonance) => Advance(input, hertz, resonance).Low;

    /// <summary>
    /// The raw band peaks at a gain equal to the resonance; dividing by it brings the peak to 1.
    /// </summary>
    public double BandPass(double input, double hertz, double resonance) => Advance(input, hertz, resonance).Band / resonance;

    private (double Low, double Band) Advance(double input, double hertz, double resonance)
    {
        double slope = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / WaveFile.Rate);
        double band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + 1 / resonance));
        double low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
