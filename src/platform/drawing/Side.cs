/*
 * Picks the edge from which Sprite grows its visible part.
 */
namespace Wobblix.Platform;

public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}
