using System.Globalization;

namespace Wobblix.Platform;

/// <summary>
/// What the game remembers between runs. A missing value reads as null, and so does one of another type, except that a
/// whole number written as text reads as that number. Everything set in one step is saved together.
/// </summary>
public static class Preferences
{
    internal static Dictionary<string, object> Values { get; } = [];

    internal static bool HaveChanged { get; set; }

    /// <summary>For a marker whose value is never read. To test for a value, read it.</summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    public static int? Int(string key) => WholeNumber(Values.GetValueOrDefault(key));

    public static string? Text(string key) => Values.GetValueOrDefault(key) as string;

    /// <returns>A copy.</returns>
    public static int[]? Ints(string key) =>
        Values.GetValueOrDefault(key) is string[] texts ? WholeNumbers(texts) : ArrayOf<int>(key);

    public static string[]? Texts(string key) => ArrayOf<string>(key);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, int[] values) => Store(key, values.Clone());

    public static void Set(string key, string[] values) => Store(key, values.Clone());

    public static void Delete(string key) => HaveChanged |= Values.Remove(key);

    /// <summary>Also reads a whole number with a fraction of zero, such as 5000.0, if it is in range.</summary>
    internal static int? WholeNumber(decimal number) =>
        decimal.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    /// <summary>Whether a value read from the file can be a count, or an array of counts.</summary>
    internal static bool IsCount(object value) => value switch
    {
        int[] numbers => Array.TrueForAll(numbers, number => number >= 0),
        string[] texts => WholeNumbers(texts) is { } numbers && Array.TrueForAll(numbers, number => number >= 0),
        _ => WholeNumber(value) >= 0,
    };

    private static int? WholeNumber(object? value) => value switch
    {
        int number => number,
        string text when decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number) =>
            WholeNumber(number),
        _ => null,
    };

    private static int[]? WholeNumbers(string[] texts)
    {
        int?[] numbers = Array.ConvertAll(texts, WholeNumber);
        return Array.TrueForAll(numbers, number => number is not null) ? Array.ConvertAll(numbers, number => number!.Value) : null;
    }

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
