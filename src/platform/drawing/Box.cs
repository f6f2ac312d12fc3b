/*
 * Holds a rectangle as a corner and a size and derives the rest from them, without mending a
 * negative size: Between expects min to be the smaller corner.
 */
namespace Wobblix.Platform;

/// <summary>A rectangle, from its corner with the smallest coordinates.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + (Size / 2);

    public static Box Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Box Around(Vector2 centre, Vector2 size) => Between(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Edges count as inside, whereas Overlaps leaves out boxes that merely touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Box other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Box Union(Box other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright box that holds this one after it was moved, turned and scaled.</summary>
    public Box Mapped(in Matrix3x2 matrix)
    {
        // Absolute values add up the reach of both sides whatever the sign of the turn: a 4 × 2
        // box turned by 90 degrees becomes 2 × 4.
        var size = new Vector2(
            (MathF.Abs(matrix.M11) * Width) + (MathF.Abs(matrix.M21) * Height),
            (MathF.Abs(matrix.M12) * Width) + (MathF.Abs(matrix.M22) * Height));
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
