namespace Wobblix.Platform;

// A tween that names some axes leaves the others alone. A "From" tween jumps to the given value at once and, after its
// delay, runs back to what the object had.
public abstract partial class Tween
{
    public static Tween Move(SceneObject target, Vector3 to) => PropertyTween.To(target, Property.Position, to);

    public static Tween Move(SceneObject target, float? x = null, float? y = null, float? z = null) =>
        PropertyTween.To(target, Property.Position, new Axes(x, y, z));

    public static Tween MoveLocal(SceneObject target, Vector3 to) => PropertyTween.To(target, Property.LocalPosition, to);

    public static Tween MoveLocal(SceneObject target, float? x = null, float? y = null, float? z = null) =>
        PropertyTween.To(target, Property.LocalPosition, new Axes(x, y, z));

    public static Tween MoveFrom(SceneObject target, float? x = null, float? y = null, float? z = null) =>
        PropertyTween.From(target, Property.Position, new Axes(x, y, z));

    public static Tween MoveLocalFrom(SceneObject target, float? x = null, float? y = null, float? z = null) =>
        PropertyTween.From(target, Property.LocalPosition, new Axes(x, y, z));

    /// <summary>In the parent's units.</summary>
    public static Tween MoveBy(SceneObject target, float? x = null, float? y = null) =>
        PropertyTween.By(target, Property.LocalPosition, new Axes(x, y, null));

    /// <summary>On a smooth curve through world points, from the first of them.</summary>
    public static Tween MoveAlong(SceneObject target, params Vector3[] points) => new PathTween(target, points);

    public static Tween Scale(SceneObject target, Vector3 to) => PropertyTween.To(target, Property.Scale, to);

    public static Tween Scale(SceneObject target, float? x = null, float? y = null) =>
        PropertyTween.To(target, Property.Scale, new Axes(x, y, null));

    public static Tween ScaleFrom(SceneObject target, Vector3 from) => PropertyTween.From(target, Property.Scale, from);

    public static Tween ScaleFrom(SceneObject target, float? x = null, float? y = null) =>
        PropertyTween.From(target, Property.Scale, new Axes(x, y, null));

    /// <summary>To local angles, the short way round.</summary>
    public static Tween Turn(SceneObject target, float? z = null, float? x = null, float? y = null) =>
        PropertyTween.To(target, Property.Rotation, new Axes(x, y, z));

    public static Tween TurnBy(SceneObject target, float degrees) =>
        PropertyTween.By(target, Property.Rotation, new Axes(null, null, degrees));

    public static Tween Fade(SceneObject target, float alpha) =>
        PropertyTween.To(target, Property.Alpha, new Axes(alpha, null, null)).Linear();

    public static Tween FadeFrom(SceneObject target, float alpha) =>
        PropertyTween.From(target, Property.Alpha, new Axes(alpha, null, null)).Linear();

    /// <summary>Swings the scale by an amount and lets it settle.</summary>
    public static Tween Punch(SceneObject target, float x, float y) => WobbleTween.Punch(target, Property.Scale, new(x, y, 0));

    public static Tween PunchPosition(SceneObject target, float x, float y) =>
        WobbleTween.Punch(target, Property.LocalPosition, new(x, y, 0));

    public static Tween PunchAngle(SceneObject target, float degrees) =>
        WobbleTween.Punch(target, Property.Rotation, new(0, 0, degrees));

    /// <summary>Jitters the position, ever less.</summary>
    public static Tween Shake(SceneObject target, float x, float y) =>
        WobbleTween.Shake(target, Property.LocalPosition, new(x, y, 0));

    public static Tween ShakeAngle(SceneObject target, float degrees) =>
        WobbleTween.Shake(target, Property.Rotation, new(0, 0, degrees));

    /// <summary>Hands a running number to <paramref name="apply"/> every step.</summary>
    public static Tween Value(SceneObject target, float from, float to, Action<float> apply) =>
        new ValueTween(target, from, to, apply);
}
