namespace Wobblix.Playtest;

// Playing on the board. Cells are given by column and row, row 0 at the bottom.
public sealed partial class Rig
{
    /// <summary>The driver of the board in play.</summary>
    public GameManager Driver => MtkUtils.gm;

    public Board Cell(int x, int y) => Driver.board[x, y];

    public Vector2 PointOf(Board cell) => ScreenPoint(cell.position);

    /// <summary>Drags from one cell to another, and does not wait for what follows.</summary>
    public void Swap(Board from, Board to) => Drag(PointOf(from), PointOf(to));

    public void Swap((int X, int Y) from, (int X, int Y) to) => Swap(Cell(from.X, from.Y), Cell(to.X, to.Y));

    /// <summary>Swaps, and waits until all that it set off is over.</summary>
    public void Play((int X, int Y) from, (int X, int Y) to)
    {
        Swap(from, to);
        WaitForStableBoard();
    }

    /// <summary>Waits until nothing on the board moves or is about to, or until the level is over.</summary>
    public void WaitForStableBoard(float within = 120) => WaitUntil(
        () => Driver.gameState == GameState.GameOver || (Driver.checkedPossibleMove && !Board.IsShuffling && Driver.IsAtRest),
        within,
        "a stable board");

    /// <summary>Every swap that would count as a move, as the game's own hint sees it.</summary>
    public List<(Board From, Board To)> PossibleMoves() =>
    [
        .. from cell in Driver.Cells
           where cell.CanBeSwapped
           from move in Enum.GetValues<Check>()
           let target = cell.boardEnumToReference(move.Direction())
           where Driver.specialToPosition(target, cell)
               || (cell.canBeMatched() && Driver.checkThisPosition(target, cell.piece.slotNum, move))
           select (cell, target),
    ];

    /// <summary>
    /// Launches, and goes straight into a level past the map and the tutorial, to where the first move can be made.
    /// </summary>
    public Rig LaunchIntoLevel(int number = 1)
    {
        LaunchToMap();
        (LoadThisLevel.lvlnum, DennLevelParserXML.currentLevel, DennLevelParserXML.Dummies_ShowHelp) = (number, number, false);
        TargetBoard.obj.ShowElements(number);
        Scenes.Load(SceneNames.Level);
        WaitForScene(SceneNames.Level);
        Scenes.Root.Find<HelpManager>(includeInactive: true)?.Owner.Hide();
        Wait(DennLevelParserXML.totalBrds > 1 ? (2 * DennLevelParserXML.totalBrds) + 3.1f : 5.1f);
        return this;
    }
}
