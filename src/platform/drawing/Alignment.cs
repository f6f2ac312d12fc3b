/*
 * Lists three choices of horizontal placement, with Left as the default.
 */
namespace Wobblix.Platform;

public enum Alignment
{
    Left,
    Centre,
    Right,
}
