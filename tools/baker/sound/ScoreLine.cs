/*
 * Splits a line of text into words and options and remembers where it stood, so that errors can
 * name the file and line. ReadBlocks groups the lines of a file; callers then take words and
 * options from each. Numbers are parsed only when asked for, and RejectUnreadOptions compares the
 * options given with those asked for, so it must come after the last call of Option.
 */
using System.Globalization;

namespace Wobblix.Baker;

/// <summary>One line of a recipe or score: plain words, then <c>name=number</c> options.</summary>
internal sealed class ScoreLine
{
    private readonly string place;
    private readonly Dictionary<string, string> options = [];
    private readonly HashSet<string> optionsRead = [];

    private ScoreLine(string place, string text)
    {
        // Set first, because Error below needs it.
        this.place = place;
        IsIndented = char.IsWhiteSpace(text[0]);
        string[] parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Words = [.. parts.Where(part => !part.Contains('='))];
        // Cut at the first "=" only, so "gain=0.5" becomes "gain" and "0.5". An option given twice
        // keeps its last value.
        foreach (string[] pair in parts.Where(part => part.Contains('=')).Select(part => part.Split('=', 2)))
        {
            options[pair[0]] = pair[1];
        }

        if (Words.Length == 0)
        {
            throw Error("a line starts with a word");
        }
    }

    public string[] Words { get; }

    public bool IsIndented { get; }

    /// <summary>Each unindented line of a file with the indented lines below it, without comments and blank lines.</summary>
    public static List<(ScoreLine Head, List<ScoreLine> Body)> ReadBlocks(string path)
    {
        List<(ScoreLine Head, List<ScoreLine> Body)> blocks = [];
        foreach ((int index, string text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
            {
                continue;
            }

            var line = new ScoreLine($"{path}({index + 1})", text);
            // An indented line with no head above it becomes a head itself.
            if (line.IsIndented && blocks.Count > 0)
            {
                blocks[^1].Body.Add(line);
            }
            else
            {
                blocks.Add((line, []));
            }
        }

        return blocks;
    }

    /// <summary>The one word that follows the line's keyword.</summary>
    public string Argument() => Words.Length == 2 ? Words[1] : throw Error($"\"{Words[0]}\" takes one value");

    public double Number() => Parse(Argument());

    public double Option(string name, double fallback)
    {
        // Noted even if the line lacks the option, since this set stands for the names the reader
        // knows.
        optionsRead.Add(name);
        return options.TryGetValue(name, out string? text) ? Parse(text) : fallback;
    }

    public void RejectUnreadOptions()
    {
        if (options.Keys.Except(optionsRead).FirstOrDefault() is { } name)
        {
            throw Error($"unknown option \"{name}\"");
        }
    }

    public BadAssetException Error(string problem) => new(place, problem);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine.
    /// </summary>
    private double Parse(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) ? value : throw Error($"\"{text}\" is no number");
}
