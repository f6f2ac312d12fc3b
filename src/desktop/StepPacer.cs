namespace Wobblix.Desktop;

/// <summary>Turns real time into whole steps of the game.</summary>
public sealed class StepPacer
{
    /// <summary>After a longer stall the rest is dropped: racing to catch up would only stall the next frame too.</summary>
    public const int MostStepsAtOnce = 5;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private TimeSpan owed = StepLength;

    public TimeSpan UntilNextStep => StepLength - owed;

    /// <returns>How many steps are due now.</returns>
    public int Advance(TimeSpan elapsed)
    {
        var (steps, rest) = Math.DivRem((owed + elapsed).Ticks, StepLength.Ticks);
        owed = TimeSpan.FromTicks(rest);
        return (int)Math.Min(steps, MostStepsAtOnce);
    }
}
