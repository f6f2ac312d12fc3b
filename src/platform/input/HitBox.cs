namespace Wobblix.Platform;

/// <summary>Makes its object pressable, and shields whatever lies behind it.</summary>
public sealed class HitBox : Script
{
    private readonly Vector2? size;

    /// <summary>As large as the visual on the same object.</summary>
    public HitBox() { }

    /// <summary>Of a size in pixels.</summary>
    public HitBox(float width, float height) => size = new Vector2(width, height);

    public bool IsRound { get; init; }

    /// <summary>In the object's pixels.</summary>
    public Box Area => size is { } given ? Box.Around(Vector2.Zero, given) : Owner.TryGet<Visual>()?.Extent ?? default;

    /// <summary>The box that it covers in the world.</summary>
    public Box Bounds => Area.Mapped(Matrix3x2.CreateScale(1 / Owner.PixelsPerUnit) * Owner.WorldMatrix);

    internal bool Contains(Vector2 point) =>
        IsRound ? ((point - Area.Centre) / Area.Size).LengthSquared() <= 0.25f : Area.Contains(point);
}
