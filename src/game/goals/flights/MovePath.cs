namespace Wobblix;

/// <summary>The course of a flight.</summary>
public enum MovePath
{
    Linear,

    /// <summary>Sideways first, then up or down to the target.</summary>
    Perabolic,

    /// <summary>Down onto the target from above it, swelling on the way.</summary>
    Perabolic2,

    /// <summary>A low toss, swelling on the way.</summary>
    Perabolic3,
}
