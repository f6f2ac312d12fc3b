/*
 * Reads a command's words as pairs of name and value, and turns bad input into a UsageException.
 * The constructor refuses unknown names at once, while values are parsed only when Number or Range
 * asks for them.
 */
using System.Globalization;

namespace Wobblix.Playtest;

/// <summary>The <c>--name value</c> pairs of a command line.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words, params string[] known)
    {
        foreach (string[] pair in words.Chunk(2))
        {
            if (!known.Contains(pair[0]))
            {
                throw new UsageException($"Unknown option '{pair[0]}'.");
            }

            // An odd last word forms a chunk of one, which means its value is missing. A repeated
            // name keeps its last value.
            values[pair[0]] = pair.Length == 2 ? pair[1] : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback is returned as it is, without being held against the least value.
    /// </summary>
    public int Number(string name, int fallback, int least = 0) => Text(name) is { } text ? Parse(name, text, least) : fallback;

    /// <summary>Written as <c>A-B</c>, or as one number.</summary>
    public (int First, int Last)? Range(string name) => Text(name)?.Split('-').Select(end => Parse(name, end, 1)).ToArray() switch
    {
        null => null,
        [var only] => (only, only),
        [var first, var last] when first <= last => (first, last),
        _ => throw new UsageException($"{name} takes a range such as 1-20."),
    };

    /// <summary>
    /// Range parses each end with a least value of 1, so '0-5' is refused here, but '9-5' passes
    /// and is refused there.
    /// </summary>
    private static int Parse(string name, string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least
            ? number
            : throw new UsageException($"{name} takes whole numbers from {least} up, not '{text}'.");
}
