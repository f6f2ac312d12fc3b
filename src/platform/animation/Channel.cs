namespace Wobblix.Platform;

/// <summary>What a motion can change about a part, relative to the pose the layout gave it.</summary>
public enum Channel
{
    /// <summary>Pixels to the right.</summary>
    X,

    /// <summary>Pixels up.</summary>
    Y,

    /// <summary>Degrees anticlockwise.</summary>
    Angle,

    /// <summary>A factor.</summary>
    Width,

    /// <summary>A factor.</summary>
    Height,

    /// <summary>The opacity itself.</summary>
    Alpha,
}
