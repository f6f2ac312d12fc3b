namespace Wobblix;

/// <summary>A crackling bolt from where its object was first shown to where it is now.</summary>
public sealed class Lightning(Picture bolt, Picture spark) : TimedVisual
{
    private const float FlickersPerSecond = 14;

    /// <summary>The bolt ends this many pixels short of its source, which so stays in view.</summary>
    private const float Clearance = 34;

    private Vector3 source;

    public override Box Extent => Box.Around(Reach / 2, Vector2.Abs(Reach) + bolt.Size);

    private Vector2 Reach => (source - Owner.Position).AsVector2() * Owner.PixelsPerUnit;

    protected override void OnWake() => source = Owner.Position;

    protected override void Draw(Painter painter)
    {
        float length = Reach.Length() - Clearance;
        if (length <= 0)
        {
            return;
        }

        Vector2 reach = Vector2.Normalize(Reach) * length;
        int flicker = (int)(Age * FlickersPerSecond);
        int stretches = (int)MathF.Ceiling(length / bolt.Size.X);
        float heading = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
        painter.Glows = false;
        for (int i = 0; i < stretches; i++)
        {
            // A bolt turned end for end is another bolt.
            var size = new Vector2(1.04f * length / stretches, bolt.Size.Y * (0.6f + (0.2f * (flicker % 3))));
            painter.DrawTurned(bolt, reach * (i + 0.5f) / stretches, size, heading + (180 * ((flicker + i) % 2)), Colour.White);
        }

        painter.DrawTurned(spark, Vector2.Zero, spark.Size * (1.1f + (0.3f * (flicker % 2))), Age * 200, Colour.White);
    }
}
