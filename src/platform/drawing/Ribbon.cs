/*
 * Draws a strip of quads along the points, one stretch for each neighbouring pair. Draw carries
 * the share of the picture already used from stretch to stretch, so the pattern runs on across the
 * points. Stretches that meet at a point take the same Sideways there, so their edges join without
 * a gap.
 */
namespace Wobblix.Platform;

/// <summary>Lays a picture along a line, repeating it from left to right.</summary>
/// <param name="points">In pixels, close enough together to look smooth. If the last is the first, the ribbon closes.</param>
public sealed class Ribbon(Picture picture, IReadOnlyList<Vector2> points, float width) : Visual
{
    public Colour Tint { get; set; } = Colour.White;

    public bool Glows { get; set; }

    /// <summary>
    /// Worked out once, at construction, and needs at least one point, as Aggregate throws on an
    /// empty list.
    /// </summary>
    public override Box Extent { get; } = Box.Between(
        points.Aggregate(Vector2.Min) - new Vector2(width), points.Aggregate(Vector2.Max) + new Vector2(width));

    protected internal override void Draw(Painter painter)
    {
        painter.Glows = Glows;
        // The picture is scaled until its height equals the width: 200 x 50 at a width of 25
        // repeats every 100 pixels.
        float repeatLength = picture.Size.X * width / picture.Size.Y;
        float travelled = 0;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            float repeats = Vector2.Distance(points[i], points[i + 1]) / repeatLength;
            DrawStretch(painter, i, travelled, travelled + repeats);
            travelled = (travelled + repeats) % 1;
        }
    }

    /// <summary>Draws from one point to the next, cut wherever the picture begins again.</summary>
    private void DrawStretch(Painter painter, int index, float first, float last)
    {
        (Vector2 startSide, Vector2 endSide) = (Sideways(index), Sideways(index + 1));
        // From 0.75 to 2.25 the pieces are 0.75 to 1, 1 to 2 and 2 to 2.25. Two equal points give
        // first == last, so the loop ends before it can divide by zero.
        for (float from = first, to; from < last; from = to)
        {
            to = Math.Min(last, MathF.Floor(from) + 1);
            (float a, float b) = ((from - first) / (last - first), (to - first) / (last - first));
            Vector2 start = Vector2.Lerp(points[index], points[index + 1], a);
            Vector2 end = Vector2.Lerp(points[index], points[index + 1], b);
            (Vector2 atStart, Vector2 atEnd) = (Vector2.Lerp(startSide, endSide, a), Vector2.Lerp(startSide, endSide, b));
            Box whole = picture.Region;
            Box region = whole with { X = whole.X + (from % 1 * whole.Width), Width = (to - from) * whole.Width };
            painter.Draw(picture.Sheet, new Quad(start + atStart, end + atEnd, end - atEnd, start - atStart, region, Tint));
        }
    }

    /// <summary>
    /// Half the width, to the left of the mean heading at a point. An open end stands in for its
    /// own neighbour and adds no heading, while a closed ribbon skips the repeated point, so both
    /// ends get the same side.
    /// </summary>
    private Vector2 Sideways(int index)
    {
        int last = points.Count - 1;
        bool isClosed = points[0] == points[last];
        Vector2 before = points[index > 0 ? index - 1 : isClosed ? last - 1 : 0];
        Vector2 after = points[index < last ? index + 1 : isClosed ? 1 : last];
        Vector2 heading = Heading(Heading(points[index] - before) + Heading(after - points[index]));
        return new Vector2(-heading.Y, heading.X) * width / 2;
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, which would spoil the corners.
    /// </summary>
    private static Vector2 Heading(Vector2 way) => way == Vector2.Zero ? way : Vector2.Normalize(way);
}
