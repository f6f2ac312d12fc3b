namespace Wobblix;

/// <summary>The colours of buttons, badges and bars, in the order of their palette.</summary>
public enum Candy
{
    Pink,
    Green,
    Blue,
    Orange,
    Purple,
    Red,
    Grey,
}
