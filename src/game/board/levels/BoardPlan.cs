/*
 * Reads one board element into four parallel lists of digits and checks that it can be played. The
 * constructor takes the size from the rows, lets ReadRow append each row, then checks the board as
 * a whole, with Require guarding every rule. Afterwards CountInto adds the blockers to the level
 * record, and CellLists hands out copies, so the plan's own digits stay unchanged.
 */
using System.Xml;
using static Wobblix.LevelDocument;

namespace Wobblix;

/// <summary>One board as its document gives it: four digits for every cell, in reading order, top row first.</summary>
public sealed class BoardPlan
{
    /// <summary>Beyond this many cells a side, pieces would be too small to play with.</summary>
    public const int LongestSide = 15;

    private const int UnsetColour = 9;

    /// <summary>
    /// Every row appends Width entries to each of the four lists, so one index means the same cell
    /// in all: at width 7, row 2, column 3, both from 0, is index 17.
    /// </summary>
    private readonly List<int> panels = [];
    private readonly List<int> strengths = [];
    private readonly List<int> pieces = [];
    private readonly List<int> colours = [];

    internal BoardPlan(XmlElement board, int showHelp)
    {
        Id = board.Name;
        XmlElement[] rows = [.. board.ChildNodes.OfType<XmlElement>()];
        // ChildNodes also counts nodes that are not elements, such as comments, so one of those
        // makes the counts differ.
        Require(rows.Length == board.ChildNodes.Count, $"board {Id} holds something that is not a row");
        Require(rows.Length > 0, $"board {Id} is empty");
        Gravity = rows[0].GetAttributeNode("gravity")?.Value ?? "1";
        Width = Attribute(rows[0], "panels").Length;
        Height = rows.Length;
        Require(Math.Max(Width, Height) <= LongestSide, $"board {Id} is larger than {LongestSide} x {LongestSide}");
        foreach (XmlElement row in rows)
        {
            // With a showHelp of 0 the colours are not read, and every cell gets UnsetColour.
            ReadRow(row, hasColours: showHelp != 0);
        }

        Require(panels.Any(CanEverHoldPiece), $"board {Id} is empty");
        Require(pieces.All(code => code <= PieceCode.TimerBomb), $"board {Id} has a piece code without a kind");
        // Checked only for a showHelp of 1, where setupGamePieces uses the digits as exact
        // colours.
        Require(showHelp != 1 || Enumerable.Range(0, panels.Count).All(HasSkin), $"board {Id} has a colour without a skin");
    }

    public string Id { get; }

    public string Gravity { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsRescue { get; private set; }

    /// <summary>A row had more strength or piece digits than cells. The surplus is ignored.</summary>
    public bool HasSurplusDigits { get; private set; }

    /// <summary>Fresh lists of panel codes, strengths, piece codes and colours, which the caller may change.</summary>
    public List<int>[] CellLists() => [[.. panels], [.. strengths], [.. pieces], [.. colours]];

    /// <summary>Adds this board's blockers to the level's goals.</summary>
    public void CountInto(LevelVO record, int boardNumber)
    {
        record.isGlassToBreak |= panels.Contains(PanelCode.Glass);
        record.BearCount += panels.Count(code => code == PanelCode.AnimalIce);
        foreach (int code in panels)
        {
            // Codes that the record keeps no count for give null and are passed over. Counts are
            // added to, so a second call would count the board twice.
            if (record.BlockerCounts(code) is { } counts)
            {
                counts[boardNumber]++;
            }
        }
    }

    private static bool CanEverHoldPiece(int panel) =>
        panel is not (PanelCode.Hole or PanelCode.PortalEntrance or PanelCode.PortalExit);

    /// <summary>
    /// A colour digit of MostColours or more passes only where the panel or the kind of piece makes
    /// it irrelevant.
    /// </summary>
    private bool HasSkin(int cell) =>
        colours[cell] < LevelPlan.MostColours
        || !CanEverHoldPiece(panels[cell])
        || panels[cell] is PanelCode.Rock or PanelCode.AnimalIce
        || pieces[cell] is PieceCode.ColourBomb or PieceCode.Six or PieceCode.Treasure;

    private void ReadRow(XmlElement row, bool hasColours)
    {
        Require(Attribute(row, "panels").Length == Width, $"the rows of board {Id} differ in length");
        HasSurplusDigits |= Attribute(row, "pStrength").Length > Width || Attribute(row, "piecpowerary").Length > Width;

        int[] rowPanels = Digits(row, "panels");
        // Only a row's first cell can mark a rescue. Its code is replaced before it is stored, so
        // the later checks, the counts and CellLists see a basic panel.
        if (rowPanels is [PanelCode.Cage, ..])
        {
            rowPanels[0] = PanelCode.Basic;
            IsRescue = true;
        }

        panels.AddRange(rowPanels);
        strengths.AddRange(Digits(row, "pStrength"));
        pieces.AddRange(Digits(row, "piecpowerary"));
        colours.AddRange(hasColours ? Digits(row, "pieceColor") : Enumerable.Repeat(UnsetColour, Width));
    }

    private int[] Digits(XmlElement row, string attribute)
    {
        string text = Attribute(row, attribute);
        // Comes before the slices below, which would throw on a shorter text. At width 3, "12045"
        // passes and gives 1, 2, 0.
        Require(text.Length >= Width, $"a \"{attribute}\" of board {Id} is too short");
        Require(text[..Width].All(char.IsAsciiDigit), $"a \"{attribute}\" of board {Id} holds something that is not a digit");
        return [.. text[..Width].Select(digit => digit - '0')];
    }
}
