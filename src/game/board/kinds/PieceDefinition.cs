using static Wobblix.BoardDirection;

namespace Wobblix;

/// <summary>A kind of piece. One object serves all pieces of its kind, so its hooks are told which one is meant.</summary>
public abstract class PieceDefinition : Script
{
    /// <summary>The line scan offers lines to this kind.</summary>
    public bool createdByMatch { get; init; } = true;

    /// <summary>Has no colour to match by.</summary>
    public bool isSpecial { get; set; }

    public bool isDestructible { get; set; } = true;

    public bool allowGravity { get; init; } = true;

    /// <summary>Falling pieces slide round it.</summary>
    public bool landslideEffect { get; init; }

    /// <summary>A reshuffle leaves it as it is.</summary>
    public bool ignoreReset { get; init; }

    /// <summary>The score for each cell that it clears, in tens of points.</summary>
    public int scorePerCube { get; init; }

    /// <summary>Its looks, by colour.</summary>
    public Template[] skin { get; init; } = [];

    /// <summary>The effect that flies between a colour bomb and the pieces it takes.</summary>
    public Template? FivepowerAnim { get; init; }

    public static GameManager gm => MtkUtils.gm;

    /// <summary>
    /// Claims the lines through a cell, whose other cells the lists hold. A kind that does has dealt with that cell.
    /// </summary>
    public abstract bool matchConditions(
        int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR);

    /// <summary>Fires the power of a piece that is being cleared.</summary>
    /// <returns>True when the kind will remove the piece itself.</returns>
    public virtual bool performPower(int[] arrayRef) => false;

    public virtual void onPieceClicked(GamePiece gp) { }

    /// <summary>
    /// Do the two pieces of a swap combine? With <paramref name="execute"/>, a yes also starts the combination.
    /// </summary>
    public virtual bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub) => false;

    /// <summary>The same question, asked only after both kinds have said no to the one by coordinates.</summary>
    public virtual bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp) => false;

    public virtual void onGameStart(Board board) { }

    public virtual void onPieceCreated(GamePiece gp) { }

    public virtual void onPieceDestroyed(GamePiece gp) { }

    public virtual void onPlayerClick(Board board) { }

    public virtual void onPlayerMove(Board board) { }

    public virtual void onBoardStabilize(Board board) { }

    public virtual void splashDamage(Board board) { }

    public virtual Template getSkin(int num) => skin[num];

    /// <summary>The kind that a refill of this cell should be, if this kind has a wish.</summary>
    public virtual PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    public virtual int skinToUseDuringSpawn(int x, int y) => 0;

    public virtual void extraPiecePositioning(SceneObject thisPiece) { }

    /// <summary>Collects the lines through a cell, and offers them to the kind at <paramref name="checkNum"/>.</summary>
    public virtual void checkPattern(int xPos, int yPos, int checkNum)
    {
        Board origin = gm.board[xPos, yPos];
        if (createdByMatch && origin.canBeMatched())
        {
            gm.validateMatch(
                checkNum, xPos, yPos,
                Line(origin, Left, Right), Line(origin, Top, Bottom),
                Line(origin, TopRight, BottomLeft), Line(origin, TopLeft, BottomRight));
        }
    }

    /// <summary>The other cells of the line through the origin along one axis; none where there is no line.</summary>
    private static List<Board> Line(Board origin, BoardDirection oneWay, BoardDirection otherWay)
    {
        int colour = origin.piece!.slotNum;
        (int ahead, int behind) = (origin.RunLength(oneWay, colour), origin.RunLength(otherWay, colour));
        return ahead + behind < 2
            ? []
            : [.. origin.getAllBoardInDirection(oneWay)[..ahead], .. origin.getAllBoardInDirection(otherWay)[..behind]];
    }
}
