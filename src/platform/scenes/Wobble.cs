namespace Wobblix.Platform;

/// <summary>Passing offsets to an object's local position, scale and rotation.</summary>
public readonly record struct Wobble(Vector3 Position, Vector3 Scale, Vector3 Rotation);
