/*
 * Selects which value of an object a property tween reads and writes.
 */
namespace Wobblix.Platform;

internal enum Property
{
    Position,
    LocalPosition,
    Scale,
    Rotation,
    Alpha,
}
