namespace Wobblix.Platform;

/// <summary>A sound or a piece of music.</summary>
/// <param name="Name">The baked file's name, without folder or extension.</param>
public sealed record Clip(string Name, float Seconds);
