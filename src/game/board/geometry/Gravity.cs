namespace Wobblix;

/// <summary>The way pieces fall.</summary>
public enum Gravity
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
}
