namespace Wobblix.Platform;

/// <summary>A smooth curve that passes through every one of its points.</summary>
public static class Spline
{
    /// <param name="progress">From 0 at the first point to 1 at the last, the same share for each stretch.</param>
    public static Vector3 At(IReadOnlyList<Vector3> points, float progress)
    {
        int last = points.Count - 1;
        if (progress >= 1 || last == 0)
        {
            return points[last];
        }

        float along = Math.Max(0, progress) * last;
        int stretch = (int)along;
        float t = along - stretch;
        Vector3 from = points[stretch];
        Vector3 to = points[stretch + 1];
        Vector3 leaving = stretch > 0 ? (to - points[stretch - 1]) / 2 : to - from;
        Vector3 arriving = stretch + 1 < last ? (points[stretch + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * (((1 - t) * leaving) - (t * arriving)));
    }
}
