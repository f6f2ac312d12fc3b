namespace Wobblix;

/// <summary>Finds room for a land's props, off the road and off each other, and the same room every time.</summary>
public sealed class Plot(Land land)
{
    private const int TriesPerProp = 1500;
    private const float RoadClearance = 72;

    /// <summary>How much of a picture's width is not margin or shadow.</summary>
    private const float SolidShare = 0.84f;

    /// <summary>The strips at a land's ends that the cliffs take.</summary>
    private const float LowerEdge = 30;
    private const float UpperEdge = 250;

    /// <summary>Steps of these sizes across a square spread points over it evenly, with no pattern to be seen.</summary>
    private static readonly Vector2 Stride = new(0.7548777f, 0.5698403f);

    private readonly List<Box> taken = [];
    private Vector2 cursor = new(land.Look * 0.13f, land.Look * 0.07f);

    public List<(Prop Prop, Picture Look, Vector2 Foot)> Placed { get; } = [];

    public void Add(Prop prop)
    {
        int count = 0;
        for (int tries = 0; tries < TriesPerProp && count < prop.Count; tries++)
        {
            Picture look = prop.Looks[count % prop.Looks.Length];
            Vector2 foot = prop.Spot ?? NextSpot(margin: prop.Count < 5 ? look.Size.X / 2 : 20);
            float width = look.Size.X * SolidShare;
            var outline = new Box(foot.X - (width / 2), foot.Y - 10, width, look.Size.Y - Prop.Foot + prop.Headroom);

            // Neighbours may overlap a little, as things behind each other do.
            Box body = outline with { Height = outline.Height * 0.85f };
            if (prop.Spot is not null || (!taken.Exists(body.Overlaps) && !HidesRoad(outline)))
            {
                taken.Add(body);
                Placed.Add((prop, look, foot));
                count++;
            }
        }
    }

    private Vector2 NextSpot(float margin)
    {
        cursor += Stride;
        cursor = new Vector2(cursor.X % 1, cursor.Y % 1);
        Box area = land.Area;
        return new Vector2(
            float.Lerp(area.X + margin, area.Max.X - margin, cursor.X),
            float.Lerp(area.Y + LowerEdge, area.Max.Y - UpperEdge, cursor.Y));
    }

    private bool HidesRoad(Box outline) =>
        land.Road.Points.Any(Box.Around(outline.Centre, outline.Size + new Vector2(2 * RoadClearance)).Contains);
}
