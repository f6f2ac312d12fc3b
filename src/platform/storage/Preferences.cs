namespace Wobblix.Platform;

/// <summary>
/// What the game remembers between runs. A missing value reads as null, and so does one of another type.
/// Everything set in one step is saved together.
/// </summary>
public static class Preferences
{
    internal static Dictionary<string, object> Values { get; } = [];

    internal static bool HaveChanged { get; set; }

    /// <summary>For a marker whose value is never read. To test for a value, read it.</summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    public static int? Int(string key) => Values.GetValueOrDefault(key) as int?;

    public static string? Text(string key) => Values.GetValueOrDefault(key) as string;

    /// <returns>A copy.</returns>
    public static int[]? Ints(string key) => ArrayOf<int>(key);

    public static string[]? Texts(string key) => ArrayOf<string>(key);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, int[] values) => Store(key, values.Clone());

    public static void Set(string key, string[] values) => Store(key, values.Clone());

    public static void Delete(string key) => HaveChanged |= Values.Remove(key);

    private static T[]? ArrayOf<T>(string key) => Values.GetValueOrDefault(key) switch
    {
        T[] values => [.. values],
        Array { Length: 0 } => [],
        _ => null,
    };

    private static void Store(string key, object value)
    {
        HaveChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
