namespace Wobblix.Platform;

public enum Key
{
    Escape,
    S,
    Up,
    Down,
}
