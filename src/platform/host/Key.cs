/*
 * Names the keys that Keys tracks as held or struck.
 */
namespace Wobblix.Platform;

public enum Key
{
    Escape,
    A,
    S,
    Up,
    Down,
}
