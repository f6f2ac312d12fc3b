namespace Wobblix;

/// <summary>The direction in which a piece is imagined to have moved when a swap is tested for a line.</summary>
public enum Check
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
    TopRight,
    TopLeft,
    BottomLeft,
    BottomRight,
}
