namespace Wobblix;

/// <summary>Something that stands about in a land.</summary>
/// <param name="Count">How many, at most: as many as find room.</param>
/// <param name="Looks">Taken in turn.</param>
public sealed record Prop(int Count, params Picture[] Looks)
{
    /// <summary>Where the first one stands, for a landmark that has its own place.</summary>
    public Vector2? Spot { get; init; }

    /// <summary>Adds moving parts, or makes the picture move.</summary>
    public Action<SceneObject>? Liven { get; init; }

    /// <summary>What the moving parts need above the picture, in pixels.</summary>
    public float Headroom { get; init; }

    public static Prop At(float x, float y, Picture look) => new(1, look) { Spot = new Vector2(x, y) };

    public Prop Swaying() => this with { Liven = prop => Rock(prop, degrees: 3) };

    public Prop Bobbing() => this with { Liven = prop => Rock(prop, degrees: 5) };

    /// <summary>With a part that turns round a hub, this far above the foot.</summary>
    public Prop Turning(Picture part, float hubY) => this with
    {
        Headroom = 100,
        Liven = prop => prop.Picture("Rotor", part, y: hubY).Add(new rotateitt()),
    };

    private static void Rock(SceneObject prop, float degrees)
    {
        // The place decides the pace, so that neighbours do not move in step.
        float seconds = 1.4f + (Math.Abs(prop.LocalPosition.X) % 1);
        Tween.Turn(prop.Turned(-degrees), degrees).Over(seconds).With(Ease.InOutSine).PingPong();
    }
}
