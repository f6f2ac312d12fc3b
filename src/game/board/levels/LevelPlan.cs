/*
 * Turns the attributes of one level element into typed fields in the constructor, which throws
 * LevelFormatException at the first value it cannot use. The Read methods handle attributes with a
 * shape of their own; RequiredUnlessEmpty and UnlessEmpty handle plain numbers. WriteTo then
 * copies the result into the shared LevelVO without parsing anything, so a bad document cannot
 * leave that record half filled. Where a field is null, WriteTo keeps what the record already
 * holds, which may come from the level before.
 */
using System.Xml;
using static Wobblix.LevelDocument;

namespace Wobblix;

/// <summary>
/// One level as its document gives it, with all its boards. It is read and checked whole, so a level that opens can be
/// played to its last board, and one that does not open changes nothing. A null value is one the level leaves unsaid.
/// </summary>
public sealed class LevelPlan
{
    public const int MostBoards = 9;
    public const int MostColours = 6;
    private const int LastBackground = 9;

    private readonly XmlElement level;
    private readonly int colours;
    private readonly int? moves;
    private readonly int? seconds;
    private readonly int? merges;
    private readonly int? showHelp;
    private readonly int characters;
    private readonly int[] collectTargets;
    private readonly (int? Target, int? StarScale) score;
    private readonly (int Count, int OnStage)? treasures;

    /// <exception cref="LevelFormatException">The level cannot be played.</exception>
    public LevelPlan(XmlDocument document, int number)
    {
        level = Element(document, LevelName(number));
        colours = Number(Attribute(level, "activeObj"), "activeObj");
        Require(colours is >= 1 and <= MostColours, $"\"activeObj\" must be 1 to {MostColours}");
        IsVertical = ReadIsVertical();
        score = ReadScore();
        moves = RequiredUnlessEmpty("moves");
        seconds = RequiredUnlessEmpty("timebase");
        treasures = ReadTreasures();
        // Left out, it means 0 merges; present but empty, it is null and the record keeps its
        // count.
        merges = level.HasAttribute("meregethings") ? UnlessEmpty("meregethings") : 0;
        characters = level.GetAttribute("charCheck") is { Length: > 0 } text ? Number(text.Split('_')[0], "charCheck") : 0;
        showHelp = UnlessEmpty("showhelp");
        // A number outside 0 to 9 falls back to 0, but text that is no number still throws.
        Background = UnlessEmpty("ingamebg") is int background and >= 0 and <= LastBackground ? background : 0;
        string[] amounts = Attribute(level, "collecttarget").Split('_', StringSplitOptions.RemoveEmptyEntries);
        collectTargets = [.. amounts.Select(amount => Number(amount, "collecttarget"))];
        // The spread runs the lazy id query here, so a missing board id or element throws from the
        // constructor. It needs showHelp, read above.
        Boards = [.. ReadBoardIds().Select(id => new BoardPlan(Element(document, id), showHelp ?? 0))];
    }

    public IReadOnlyList<BoardPlan> Boards { get; }

    public bool IsVertical { get; }

    public int Background { get; }

    /// <summary>The treasure goal was too short to mean anything, and the level plays without it.</summary>
    public bool HasFaultyTreasures { get; private set; }

    /// <summary>Checks that levels 1 to <paramref name="last"/> would open from the map.</summary>
    /// <exception cref="LevelFormatException">The first of them that cannot be played, and why.</exception>
    public static void CheckOpen(XmlDocument document, int last)
    {
        for (int number = 1; number <= last; number++)
        {
            try
            {
                // The plan is built only for its checks and then dropped; no record is touched.
                _ = new LevelPlan(document, number);
            }
            catch (LevelFormatException fault)
            {
                throw new LevelFormatException($"level {number} cannot be played: {fault.Message}");
            }
        }
    }

    public void WriteTo(LevelVO record)
    {
        record.levelName = level.Name;
        record.activeCandyNums = colours;
        // The empty first entry shifts the ids so that board 1 sits at index 1.
        record.myBoardID = ["", .. Boards.Select(board => board.Id)];
        record.score = score.Target ?? record.score;
        record.starsScoreNumber = score.StarScale ?? record.starsScoreNumber;

        // Below zero, bought moves would go to fill the debt.
        record.moves = Math.Max(0, moves ?? record.moves);
        record.timebase = seconds ?? record.timebase;
        (record.treasuresCount, record.treasuresonStage) = treasures ?? (record.treasuresCount, record.treasuresonStage);
        record.mergeCount = merges ?? record.mergeCount;
        record.CharCount = characters;
        record.showhelp = showHelp ?? record.showhelp;
        record.collectTargets = [.. collectTargets];
    }

    private IEnumerable<string> ReadBoardIds()
    {
        int count = level.HasAttribute("totalboards") ? Number(level.GetAttribute("totalboards"), "totalboards") : 1;
        Require(count is >= 1 and <= MostBoards, $"\"totalboards\" must be 1 to {MostBoards}");
        // A single board is named by "bid"; three are named by "bid1", "bid2" and "bid3".
        return count == 1 ? [Attribute(level, "bid")] : Enumerable.Range(1, count).Select(k => Attribute(level, $"bid{k}"));
    }

    private bool ReadIsVertical()
    {
        string text = level.GetAttribute("isvertical");
        bool isVertical = false;
        // Text under four characters, a missing attribute included, counts as false without being
        // parsed.
        Require(text.Length < "true".Length || bool.TryParse(text, out isVertical), "\"isvertical\" must be true or false");
        return isVertical;
    }

    private (int? Target, int? StarScale) ReadScore()
    {
        string[] parts = Attribute(level, "score").Split('X');
        if (parts is [""])
        {
            return (null, null);
        }

        int points = Number(parts[0], "score");
        // "500" gives a goal of 500 and a star scale of 1000, doubled as a long and capped at
        // int.MaxValue. With an X, as in "500X", 500 is only the star scale, the goal stays
        // unsaid, and whatever follows the X is not read.
        return parts.Length == 1 ? (points, int.CreateSaturating(2L * points)) : (null, points);
    }

    private (int Count, int OnStage)? ReadTreasures()
    {
        string text = Attribute(level, "treasures");
        string[] parts = text.Split('_');
        if (text.Length < "3_1".Length)
        {
            // "5" or "12" is flagged; empty text and "3_" are dropped unflagged. "123" is long
            // enough to go on, and fails below for want of a "_".
            HasFaultyTreasures = text.Length > 0 && parts.Length == 1;
            return null;
        }

        Require(parts.Length > 1, "\"treasures\" needs two numbers joined by \"_\"");
        return (Number(parts[0], "treasures"), Number(parts[1], "treasures"));
    }

    private int? RequiredUnlessEmpty(string name) => Attribute(level, name) is { Length: > 0 } text ? Number(text, name) : null;

    private int? UnlessEmpty(string name) => level.HasAttribute(name) ? RequiredUnlessEmpty(name) : null;
}
