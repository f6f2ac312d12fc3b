namespace Wobblix;

/// <summary>Something that stands about in a land.</summary>
/// <param name="Count">How many, at most: as many as find room.</param>
/// <param name="Looks">Taken in turn.</param>
public sealed record Prop(int Count, params Picture[] Looks)
{
    /// <summary>From the lower edge of its picture to the point on which it stands.</summary>
    public const float Foot = 24;

    /// <summary>Where the first one stands, for a landmark that has its own place.</summary>
    public Vector2? Spot { get; init; }

    /// <summary>Adds moving parts, or makes the picture move.</summary>
    public Action<SceneObject>? Liven { get; init; }

    /// <summary>What the moving parts need above the picture, in pixels.</summary>
    public float Headroom { get; init; }

    public static Prop At(float x, float y, Picture look) => new(1, look) { Spot = new Vector2(x, y) };

    public Prop Swaying() => this with { Liven = prop => Rock(prop, degrees: 3) };

    public Prop Rocking() => this with { Liven = prop => Rock(prop, degrees: 5) };

    public Prop Twinkling() => this with { Liven = prop => prop.Add(new NewLoadingAnim { Delay = 2 * Pace(prop) }) };

    /// <summary>With a part that turns round a hub, this far above the foot.</summary>
    public Prop Turning(Picture part, float hubY) => this with
    {
        Headroom = 100,
        Liven = prop => prop.Picture("Rotor", part, y: hubY).Add(new rotateitt()),
    };

    private static void Rock(SceneObject prop, float degrees) =>
        Tween.Turn(prop.Turned(-degrees), degrees).Over(1.4f + Pace(prop)).With(Ease.InOutSine).PingPong();

    /// <summary>From 0 to 1, by its place, so that neighbours do not move in step.</summary>
    private static float Pace(SceneObject prop) => Math.Abs(prop.LocalPosition.X) % 1;
}
