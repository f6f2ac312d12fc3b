namespace Wobblix.Platform;

/// <param name="Position">Of the pointer, in pixels of the 1920 x 1080 screen from its top left.</param>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = default, float Notches = 0);
