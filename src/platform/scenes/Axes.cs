namespace Wobblix.Platform;

/// <summary>Values for some of the three axes.</summary>
internal readonly record struct Axes(float? X, float? Y, float? Z)
{
    public static implicit operator Axes(Vector3 all) => new(all.X, all.Y, all.Z);

    /// <summary>These values, and the given ones for the axes left open.</summary>
    public Vector3 Over(Vector3 others) => new(X ?? others.X, Y ?? others.Y, Z ?? others.Z);

    /// <summary>The given values, on the axes that are named here.</summary>
    public Axes Taking(Vector3 values) =>
        new(X is null ? null : values.X, Y is null ? null : values.Y, Z is null ? null : values.Z);
}
