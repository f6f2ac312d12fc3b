namespace Wobblix;

/// <summary>
/// Turns a board's digits into panels and pieces, and frames it. The arrays run in reading order, top row first.
/// </summary>
public sealed partial class BoardLayout : Script
{
    private const float FrameDelay = 0.02f;
    private const float FrameDepth = 26;
    private const int ColourShifts = 9;

    /// <summary>The cells whose piece the level has placed or coloured.</summary>
    private readonly HashSet<Board> isManual = [];

    public required GameManager gm { get; init; }

    /// <summary>The piece of frame that lies behind every cell.</summary>
    public required Template BorderPanal { get; init; }

    /// <summary>Replaces the level's panels by random ones.</summary>
    public bool randomOnStart { get; init; }

    /// <summary>The most panels of each code that a random layout may hold.</summary>
    public int[] randomPanelLimit { get; init; } = [];

    public int[] panelArray { get; set; } = [];

    public int[] pStrength { get; set; } = [];

    public int[] pieceArray { get; set; } = [];

    /// <summary>Exact colours on a tutorial level. Elsewhere, cells with the same number above 0 share a random colour.</summary>
    public int[] colorArray { get; set; } = [];

    private PanelDefinition[] panelScripts => gm.panelTypes;

    private PieceDefinition[] pieceScripts => gm.pieceTypes;

    private IEnumerable<(int Index, Board Cell)> InReadingOrder => gm.Cells.OrderByDescending(cell => cell.Y).Index();

    public void setupGamePanels()
    {
        if (randomOnStart)
        {
            randomize();
        }

        foreach ((int i, Board cell) in InReadingOrder)
        {
            cell.panel = new BoardPanel(panelScripts[panelArray[i]], pStrength[i] - 1, cell);
        }

        After(FrameDelay, BoxBorder);
    }

    public void setupGamePieces()
    {
        int shift = Chance.Between(0, ColourShifts);
        bool isTutorial = DennLevelParserXML.currentLevelVo.showhelp == 1;
        foreach ((int i, Board cell) in InReadingOrder)
        {
            if (!cell.panel.pnd.hasStartingPiece)
            {
                cell.piece!.removePiece();
                continue;
            }

            if (pieceArray[i] != PieceCode.Normal)
            {
                cell.setSpecialPiece(pieceScripts[pieceArray[i]], pStrength[i]);
                isManual.Add(cell);
            }

            if (cell.pd is { isSpecial: false } && (isTutorial || colorArray[i] != 0))
            {
                cell.piece!.slotNum = isTutorial ? colorArray[i] : (shift + colorArray[i]) % gm.NumOfActiveType;
                isManual.Add(cell);
            }

            cell.piece!.FitColourToKind();
        }

        postPrestartMatch();
    }

    private static bool IsFramed(Board? cell) => cell is not null && cell.panel.pnd is not EmptyPanel;

    private void postPrestartMatch() => StartingLines.BreakUp(gm, isManual.Contains);

    private void BoxBorder()
    {
        float scale = gm.size * Owner.PixelsPerUnit / BorderController.TilePixels;
        foreach (Board cell in gm.Cells.Where(IsFramed))
        {
            SceneObject border = BorderPanal.Spawn(cell.position with { Z = FrameDepth }, Owner).Scaled(scale);
            bool IsOutside(int x, int y) => !IsFramed(gm.CellAt(cell.X + x, cell.Y + y));
            border.Get<BorderController>().Outline(IsOutside, gm.boardType);
        }
    }

    private void randomize()
    {
        int[] randomPanelCount = new int[panelScripts.Length];
        ForAllCells(position => setPanel(position, generateNumber(randomPanelCount)));
    }

    private int generateNumber(int[] randomPanelCount)
    {
        int code = Chance.Between(0, panelScripts.Length);
        if (Chance.Between(0, 2) == 1 || randomPanelCount[code] >= randomPanelLimit.ElementAtOrDefault(code))
        {
            return PanelCode.Basic;
        }

        randomPanelCount[code]++;
        return code;
    }
}
