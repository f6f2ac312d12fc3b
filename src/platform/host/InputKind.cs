/*
 * Tells Pointer and Keys how to read an InputEvent.
 */
namespace Wobblix.Platform;

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    WheelTurned,
    KeyDown,
    KeyUp,
}
