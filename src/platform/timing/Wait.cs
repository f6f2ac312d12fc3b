namespace Wobblix.Platform;

/// <summary>What a routine yields, to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(int steps, Func<bool>? condition) => (Steps, Condition) = (steps, condition);

    public static Wait NextStep => new(1, null);

    internal int Steps { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>At least one step.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(1, Clock.StepsIn(seconds)), null);

    /// <summary>Tested once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Job job) => Until(() => !job.IsRunning);
}
