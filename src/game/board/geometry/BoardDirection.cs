namespace Wobblix;

/// <summary>
/// The links from a cell to its neighbours. Square cells have the first four; hexagonal ones have no left or right.
/// </summary>
public enum BoardDirection
{
    Top,
    Bottom,
    Left,
    Right,
    BottomRight,
    BottomLeft,
    TopLeft,
    TopRight,
}
