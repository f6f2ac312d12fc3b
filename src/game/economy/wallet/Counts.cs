namespace Wobblix;

/// <summary>The counts that are stored: coins, boosters, usage and launches. None is below 0 or past the largest integer.</summary>
public static class Counts
{
    public static int Plus(int count, long amount) => (int)Math.Clamp(count + amount, 0, int.MaxValue);
}
