namespace Wobblix.Platform;

/// <summary>The game's one source of chance: the same seed and the same input give the same game.</summary>
public static class Chance
{
    private static Random source = null!;
    private static Random particleSource = null!;

    /// <summary>
    /// From <paramref name="min"/> up to, and not including, <paramref name="limit"/>; the former if there is no such
    /// number.
    /// </summary>
    public static int Between(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public static float Between(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count)];

    internal static int ParticleSeed() => particleSource.Next();

    internal static void Seed(int seed)
    {
        source = new Random(seed);
        particleSource = new Random(~seed);
    }
}
