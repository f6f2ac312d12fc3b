using System.Diagnostics.CodeAnalysis;

namespace Wobblix;

/// <summary>One cell of the grid: its place, its panel, the piece in it and its neighbours.</summary>
public sealed partial class Board(GameManager driver, int[] boardPosition, Vector3 pos)
{
    private readonly Board?[] neighbours = new Board?[Enum.GetValues<BoardDirection>().Length];

    /// <summary>A reshuffle is running; gravity, line scans and swaps wait for it.</summary>
    public static bool IsShuffling { get; set; }

    public GameManager gm { get; } = driver;

    /// <summary>The cell's column and row. Row 0 is at the bottom.</summary>
    public int[] arrayRef { get; } = boardPosition;

    public int X => arrayRef[0];

    public int Y => arrayRef[1];

    public Vector3 localPos { get; } = pos;

    public Vector3 position { get; } = driver.Owner.ToWorld(pos);

    /// <summary>The piece's record, which lingers without a kind after the piece has been cleared.</summary>
    public GamePiece? piece
    {
        get;
        set
        {
            field = value;
            value?.master = this;
        }
    }

    public BoardPanel panel { get; set; } = null!;

    /// <summary>A piece is on its way into this cell.</summary>
    public bool isFalling { get; set; }

    /// <summary>The cell has changed, and waits to be scanned for lines.</summary>
    public bool isActive { get; set; } = true;

    /// <summary>A refill of this cell has begun.</summary>
    public bool isBeingDelayed { get; set; }

    /// <summary>The next refill of this cell begins with a pause.</summary>
    public bool mustWait { get; set; } = true;

    public List<Board> allNeighbourBoards { get; } = [];

    public Board? top => boardEnumToReference(BoardDirection.Top);

    public Board? bottom => boardEnumToReference(BoardDirection.Bottom);

    public Board? left => boardEnumToReference(BoardDirection.Left);

    public Board? right => boardEnumToReference(BoardDirection.Right);

    public Board? topLeft => boardEnumToReference(BoardDirection.TopLeft);

    public Board? topRight => boardEnumToReference(BoardDirection.TopRight);

    public Board? bottomLeft => boardEnumToReference(BoardDirection.BottomLeft);

    public Board? bottomRight => boardEnumToReference(BoardDirection.BottomRight);

    /// <summary>The kind of the piece; null in an empty cell.</summary>
    public PieceDefinition? pd => piece?.pd;

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool isFilled => piece is not null && pd is not null;

    public bool justCreated => isFilled && piece.justCreated;

    /// <summary>Empty, with no piece coming and no refill begun.</summary>
    public bool IsVacant => !isBeingDelayed && !isFilled && !isFalling;

    public bool CanBeSwapped => isFilled && !isFalling && !piece.markedForDestroy && panel.isSwitchable();

    public void initNeighbourReferences()
    {
        allNeighbourBoards.Clear();
        foreach (BoardDirection direction in gm.boardType.Neighbours())
        {
            (int x, int y) = BoardGeometry.Step(X, Y, direction);
            if ((neighbours[(int)direction] = gm.CellAt(x, y)) is { } neighbour)
            {
                allNeighbourBoards.Add(neighbour);
            }
        }
    }

    /// <summary>Builds the cell's pictures as the game starts.</summary>
    public void init()
    {
        piece?.init();
        panel.initPanels();
        pd?.onGameStart(this);
        panel.pnd.onGameStart(this);
    }

    public Board? boardEnumToReference(BoardDirection direction) => neighbours[(int)direction];

    /// <summary>The cell some steps away; the direct neighbour for fewer than two.</summary>
    public Board? getBoardFromDirection(BoardDirection direction, int distance) =>
        distance <= 1
            ? boardEnumToReference(direction)
            : boardEnumToReference(direction)?.getBoardFromDirection(direction, distance - 1);

    /// <summary>The cells from here to the edge, nearest first.</summary>
    public List<Board> getAllBoardInDirection(BoardDirection direction)
    {
        List<Board> cells = [];
        for (Board? cell = boardEnumToReference(direction); cell is not null; cell = cell.boardEnumToReference(direction))
        {
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>How many matchable pieces of a colour follow this cell without a break.</summary>
    public int RunLength(BoardDirection direction, int colour) =>
        boardEnumToReference(direction) is { } next && next.canBeMatched() && next.piece.slotNum == colour
            ? 1 + next.RunLength(direction, colour)
            : 0;

    /// <summary>Falling pieces slide round this cell.</summary>
    public bool causesLandslideEffect() => pd is { landslideEffect: true } || panel.isSolid();

    /// <summary>The piece may be pulled out of this cell.</summary>
    public bool allowGravity() => pd is { allowGravity: true } && !isFalling && panel.isStealable();

    // The panel is asked even when the cell is full: that is when a portal passes its piece on.
    public bool replacementNeeded() => panel.allowsGravity() && IsVacant;

    [MemberNotNullWhen(true, nameof(piece))]
    public bool canBeMatched() =>
        piece is { pd.isSpecial: false, justCreated: false, markedForDestroy: false } && panel.isMatchable();

    public bool preStartMatched() => isFilled && panel.isMatchable();
}
