using System.Globalization;
using System.Xml.Linq;

namespace Wobblix.Playtest;

/// <summary>
/// A level for a test, drawn as rows of text, top row first, with a space between cells. A cell is any mix of:
/// <code>
/// colour    r o y g b p, or . for any
/// piece     - row   | column   * bomb   @ colour bomb   $ six   T treasure   C character   ! timer bomb
/// panel     _ hole   F frost   L lock   # rock   G glass   A portal entrance   B portal exit   I animal ice   K cage
/// strength  one digit, 1 when left out (a timer bomb's count, a portal's pair)
/// </code>
/// So "r r . r-" is a row with a red row piece at its end, "#2" a rock that takes two hits and "g!3" a green timer bomb
/// at three. Once any cell names a colour, all colours are exact: the others become green, blue and purple in a pattern
/// that has moves but no lines, which leaves red, orange and yellow to the test.
/// </summary>
public sealed class TestLevel(params string[] rows)
{
    private const string Colours = "roygbp";
    private const string Pieces = " -|*@$TC!";
    private const string Panels = " _FL#GABIK";
    private const int FirstFillerColour = 3;

    private readonly List<string[]> boards = [rows];

    // The score is out of reach, so the level stays open until the test gives it a goal that can be met.
    private readonly Dictionary<string, string> attributes = new()
    {
        ["activeObj"] = "6",
        ["score"] = "100000000",
        ["moves"] = "99",
        ["timebase"] = "",
        ["treasures"] = "",
        ["collecttarget"] = "",
    };

    public Gravity Gravity { get; init; } = Gravity.DOWN;

    public bool Hex { get; init; }

    /// <summary>A board of plain cells with random colours.</summary>
    public static string[] Plain(int width, int height) =>
        [.. Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('.', width)), height)];

    /// <summary>A level document that holds the given levels as levels 1, 2 and so on.</summary>
    public static string Document(params TestLevel[] levels) => new XElement(
        "choco",
        new XElement("totallevels", new XAttribute("count", levels.Length)),
        levels.SelectMany((level, index) => level.Elements(index + 1))).ToString();

    /// <summary>Sets an attribute of the level element: <c>With("moves", 3)</c>, <c>With("score", "500X")</c>.</summary>
    public TestLevel With(string attribute, object value)
    {
        attributes[attribute] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return this;
    }

    /// <summary>Adds a further board to the level.</summary>
    public TestLevel Then(params string[] nextRows)
    {
        boards.Add(nextRows);
        return this;
    }

    private static string DigitsOf(string[] cells, Func<string, int, int> digit) => string.Concat(cells.Select(digit));

    private static int CodeIn(string signs, string cell) => cell.Max(sign => signs.IndexOf(sign));

    private IEnumerable<XElement> Elements(int number)
    {
        var level = new XElement($"lv{number}", attributes.Select(pair => new XAttribute(pair.Key, pair.Value)));
        level.SetAttributeValue("totalboards", boards.Count);
        if (boards.Any(board => board.Any(row => CodeIn(Colours, row) >= 0)))
        {
            level.SetAttributeValue("showhelp", 1);
        }

        yield return level;
        for (int index = 0; index < boards.Count; index++)
        {
            string id = $"{(Hex ? "hex" : "board")}{number}-{index + 1}";
            level.SetAttributeValue(boards.Count == 1 ? "bid" : $"bid{index + 1}", id);
            yield return new XElement(id, boards[index].Select(Row));
        }
    }

    private XElement Row(string row, int fromTop)
    {
        string[] cells = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int Filler(int x) => FirstFillerColour + (fromTop + (Hex ? 0 : x / 2)) % 3;
        return new XElement(
            "row",
            new XAttribute("gravity", Gravity switch { Gravity.DOWN => 1, Gravity.UP => 2, Gravity.LEFT => 3, _ => 4 }),
            new XAttribute("panels", DigitsOf(cells, (cell, _) => Math.Max(0, CodeIn(Panels, cell)))),
            new XAttribute("pStrength", DigitsOf(cells, (cell, _) => cell.FirstOrDefault(char.IsAsciiDigit, '1') - '0')),
            new XAttribute("piecpowerary", DigitsOf(cells, (cell, _) => Math.Max(0, CodeIn(Pieces, cell)))),
            new XAttribute("pieceColor", DigitsOf(cells, (cell, x) => CodeIn(Colours, cell) is >= 0 and var c ? c : Filler(x))));
    }
}
