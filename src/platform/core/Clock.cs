namespace Wobblix.Platform;

/// <summary>Game time, which moves in fixed steps, and the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Steps since the launch.</summary>
    public static long Steps { get; private set; }

    /// <summary>While set, the game stands still: steps do nothing.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Game time since the launch.</summary>
    public static double Seconds => (double)Steps / StepsPerSecond;

    /// <summary>The local date and time, which the player can set back.</summary>
    public static DateTime Now => Engine.Host.WallClock.GetLocalNow().DateTime;

    /// <summary>Rounds up, but not for the error of a float: 0.2 s is exactly 12 steps.</summary>
    public static int StepsIn(float seconds) => Math.Max(0, (int)MathF.Ceiling((seconds * StepsPerSecond) - 0.01f));

    internal static void Advance() => Steps++;
}
