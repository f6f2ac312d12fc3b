namespace Wobblix;

public static class IconFitting
{
    /// <summary>Scales an object evenly, so that the larger side of its first picture measures so many world units.</summary>
    public static SceneObject FittedTo(this SceneObject icon, float size)
    {
        Vector2 now = MtkUtils.findObjectBounds(icon).Size;
        return icon.Scaled(icon.Scale.X * size / Math.Max(now.X, now.Y));
    }
}
