namespace Wobblix;

/// <summary>The shape of a board's cells.</summary>
public enum BoardType
{
    Square,
    Hexagon,
}
