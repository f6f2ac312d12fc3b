namespace Wobblix;

/// <summary>The road through one land, in the land's pixels.</summary>
public sealed class Road
{
    private const int PointsPerBend = 10;

    /// <summary>The stretch before the stairs to the next land that carries no icon.</summary>
    private const float RunOut = 170;

    /// <param name="runIn">How far along the first icon stands.</param>
    /// <param name="bends">The points that it passes through.</param>
    public Road(int stops, float runIn, IEnumerable<(int X, int Y)> bends)
    {
        Vector3[] through = [.. bends.Select(bend => new Vector3(bend.X, bend.Y, 0))];
        int steps = (through.Length - 1) * PointsPerBend;
        Points = [.. Enumerable.Range(0, steps + 1).Select(step => Spline.At(through, (float)step / steps).AsVector2())];
        float gap = (Points.Zip(Points.Skip(1), Vector2.Distance).Sum() - runIn - RunOut) / (stops - 1);
        Stops = [.. Enumerable.Range(0, stops).Select(stop => At(runIn + (stop * gap)))];
    }

    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>The places of the level icons, evenly spread.</summary>
    public IReadOnlyList<Vector2> Stops { get; }

    private Vector2 At(float distance)
    {
        foreach ((Vector2 from, Vector2 to) in Points.Zip(Points.Skip(1)))
        {
            float stretch = Vector2.Distance(from, to);
            if (distance <= stretch)
            {
                return Vector2.Lerp(from, to, distance / stretch);
            }

            distance -= stretch;
        }

        return Points[^1];
    }
}
