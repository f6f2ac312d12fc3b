namespace Wobblix;

/// <summary>A sweep: a beam lights its whole line, and a comet runs to either end, level with the cells that clear.</summary>
public sealed class Comets(Picture comet, Picture beam, Picture sparkle) : TimedVisual
{
    private const float BeamSeconds = 0.45f;
    private const float SparkleSeconds = 0.4f;

    /// <summary>How far a comet flies on past the last cell while it fades, in cells.</summary>
    private const float Overshoot = 1.2f;

    private Vector2[] ends = [];
    private float cell;

    public override Box Extent => Box.Around(Vector2.Zero, new Vector2(2 * (ends.Sum(end => end.Length()) + comet.Size.X)));

    /// <summary>Takes the last cell either way and the size of a cell, in world units.</summary>
    public void Launch(Vector3 oneEnd, Vector3 otherEnd, float cellSize)
    {
        Vector2 ToPixels(Vector3 end) => (end - Owner.Position).AsVector2() * Owner.PixelsPerUnit;
        ends = [ToPixels(oneEnd), ToPixels(otherEnd)];
        cell = cellSize * Owner.PixelsPerUnit;
    }

    protected override void Draw(Painter painter)
    {
        painter.Glows = false;
        if (ends is [var first, var second] && Age < BeamSeconds)
        {
            float life = Age / BeamSeconds;
            var size = new Vector2(Vector2.Distance(first, second) + (3 * cell), beam.Size.Y * (1.3f - life));
            painter.DrawTurned(beam, (first + second) / 2, size, Heading(first - second), Colour.White.Faded(1 - (life * life)));
        }

        foreach (Vector2 end in ends.Where(end => end.Length() > cell / 2))
        {
            DrawComet(painter, end);
        }
    }

    private static float Heading(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

    private void DrawComet(Painter painter, Vector2 end)
    {
        Vector2 stride = Vector2.Normalize(end) * cell;
        float cells = end.Length() / cell;
        float flown = 0.8f + (Age / Sweep.SecondsPerCell);
        for (int half = 1; half <= 2 * Math.Min(flown, cells); half++)
        {
            float life = (flown - (half / 2f)) * Sweep.SecondsPerCell / SparkleSeconds;
            Vector2 aside = new Vector2(-stride.Y, stride.X) * MathF.Sin(half * 2.4f) * (0.2f + (life / 3));
            if (life < 1)
            {
                painter.DrawTurned(sparkle, (stride * half / 2) + aside, sparkle.Size * (1 - life), life * 90, Colour.White);
            }
        }

        float opacity = Math.Min(1, (cells + Overshoot - flown) / Overshoot);
        if (opacity > 0)
        {
            // The tail grows out of the origin instead of reaching back beyond it.
            Vector2 size = comet.Size with { X = Math.Min(comet.Size.X, 2 * flown * cell) };
            painter.DrawTurned(comet, stride * flown, size, Heading(end), Colour.White.Faded(opacity));
        }
    }
}
