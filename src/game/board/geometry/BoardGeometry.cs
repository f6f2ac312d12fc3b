using static Wobblix.BoardDirection;

namespace Wobblix;

/// <summary>Where cells lie and which are neighbours. Column 0 is on the left and row 0 at the bottom.</summary>
public static class BoardGeometry
{
    /// <summary>Hexagonal columns interlock, so they lie this share of a tile apart.</summary>
    public const float HexColumnSpacing = 0.865f;

    private static readonly BoardDirection[] SquareNeighbours = [Top, Bottom, Right, Left];
    private static readonly BoardDirection[] HexNeighbours = [Top, Bottom, BottomRight, BottomLeft, TopRight, TopLeft];

    private static readonly (BoardDirection, BoardDirection)[] SquareAxes = [(Top, Bottom), (Right, Left)];
    private static readonly (BoardDirection, BoardDirection)[] HexAxes =
        [(Top, Bottom), (TopLeft, BottomRight), (TopRight, BottomLeft)];

    public static BoardDirection[] Neighbours(this BoardType type) => type == BoardType.Square ? SquareNeighbours : HexNeighbours;

    /// <summary>The axes along which lines form, each as its two directions.</summary>
    public static (BoardDirection Ahead, BoardDirection Behind)[] Axes(this BoardType type) =>
        type == BoardType.Square ? SquareAxes : HexAxes;

    /// <summary>The centre of a cell, in tiles from the middle of a board of the given size.</summary>
    public static Vector3 Centre(this BoardType type, int x, int y, int width, int height)
    {
        var square = new Vector3(x - (width - 1) / 2f, y - (height - 1) / 2f, 0);
        return type == BoardType.Square
            ? square
            : new Vector3(square.X * HexColumnSpacing, square.Y + (x % 2 == 0 ? 0.25f : -0.25f), 0);
    }

    /// <summary>
    /// The coordinates one step away, which may lie off the board. Odd hexagonal columns sit half a tile lower.
    /// </summary>
    public static (int X, int Y) Step(int x, int y, BoardDirection direction)
    {
        int lowerRow = y - x % 2;
        return direction switch
        {
            Top => (x, y + 1),
            Bottom => (x, y - 1),
            Left => (x - 1, y),
            Right => (x + 1, y),
            BottomRight => (x + 1, lowerRow),
            BottomLeft => (x - 1, lowerRow),
            TopRight => (x + 1, lowerRow + 1),
            _ => (x - 1, lowerRow + 1),
        };
    }

    /// <summary>One step along the grid's rows or columns, the way pieces fall.</summary>
    public static (int X, int Y) Step(this Gravity gravity) => gravity switch
    {
        Gravity.UP => (0, 1),
        Gravity.LEFT => (-1, 0),
        Gravity.RIGHT => (1, 0),
        _ => (0, -1),
    };

    public static BoardDirection Direction(this Check move) => move switch
    {
        Check.UP => Top,
        Check.DOWN => Bottom,
        Check.LEFT => Left,
        Check.RIGHT => Right,
        Check.TopRight => TopRight,
        Check.TopLeft => TopLeft,
        Check.BottomLeft => BottomLeft,
        _ => BottomRight,
    };
}
