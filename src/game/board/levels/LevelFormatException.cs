namespace Wobblix;

/// <summary>The level document, or one level in it, cannot be played. The message tells a level designer why.</summary>
public sealed class LevelFormatException(string reason) : Exception(reason);
