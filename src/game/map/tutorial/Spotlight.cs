namespace Wobblix;

/// <summary>Four dark panes that cover the screen and take its presses, but for one hole.</summary>
public sealed class Spotlight : Script
{
    /// <summary>How much larger than the hole the picture of its frame is, in pixels.</summary>
    public const float FrameMargin = 26;

    /// <summary>Left, right, below and above.</summary>
    public required IReadOnlyList<SceneObject> Panes { get; init; }

    /// <param name="size">In pixels.</param>
    public void Open(Vector3 centre, Vector2 size)
    {
        Owner.Place(centre.X, centre.Y);
        (Vector2 hole, Vector2 far) = (size / 2, Screen.Whole.Size);
        Cover(Panes[0], -far, far with { X = -hole.X });
        Cover(Panes[1], far, -far with { X = hole.X });
        Cover(Panes[2], -hole, hole with { Y = -far.Y });
        Cover(Panes[3], hole, -hole with { Y = far.Y });
    }

    protected override void OnWake() => Open(Owner.Position, Vector2.Zero);

    private static void Cover(SceneObject pane, Vector2 corner, Vector2 opposite)
    {
        Vector2 middle = (corner + opposite) / 2;
        pane.LocalPosition = pane.FromPixels(middle.X, middle.Y);
        pane.Sprite.Size = Vector2.Abs(corner - opposite);
    }
}
