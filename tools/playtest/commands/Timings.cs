/*
 * Collects durations and prints their median, 99th percentile and maximum.
 */
namespace Wobblix.Playtest;

/// <summary>A series of durations, in milliseconds.</summary>
internal sealed class Timings : List<double>
{
    /// <summary>
    /// The index is rounded down: of 10 values, percent 99 picks index 8. An empty series throws.
    /// </summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count - 1) * percent / 100);

    public override string ToString() => $"{Percentile(50),8:F2}{Percentile(99),8:F2}{Percentile(100),8:F2}";
}
