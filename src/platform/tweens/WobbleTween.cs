/*
 * Shows a punch or a shake as a temporary offset on a scene object. Apply turns the progress into
 * an offset, Show writes it into the one part of the target's Wobble that the property picks, and
 * Release sets that part back to zero. The factories differ just in the isShake flag.
 */
namespace Wobblix.Platform;

/// <summary>A punch or a shake. It shows through the object's wobble, so it can never leave the object out of shape.</summary>
internal sealed class WobbleTween : Tween
{
    private readonly Property property;
    private readonly Vector3 amount;
    private readonly bool isShake;

    private WobbleTween(SceneObject target, Property property, Vector3 amount, bool isShake)
        : base(target, Ease.Linear) => (this.property, this.amount, this.isShake) = (property, amount, isShake);

    private protected override object Kind => (property, isShake);

    private protected override object Aim => amount;

    public static Tween Punch(SceneObject target, Property property, Vector3 amount) =>
        new WobbleTween(target, property, amount, false);

    public static Tween Shake(SceneObject target, Property property, Vector3 amount) =>
        new WobbleTween(target, property, amount, true);

    /// <summary>
    /// A shake fades in a straight line: at progress 0.75 a quarter of the swing is left, at 1
    /// nothing. A punch follows its curve with the same factor on the three axes.
    /// </summary>
    private protected override void Apply(float progress) =>
        Show(amount * (isShake ? Jitter() * (1 - progress) : new Vector3(Curves.Punch(progress))));

    private protected override void Release() => Show(Vector3.Zero);

    private static Vector3 Jitter() => Vector3.Sin(new Vector3(1.9f, 2.7f, 1.3f) * (Clock.Steps % 1000));

    private void Show(Vector3 offset) => Target.Wobble = property switch
    {
        Property.Scale => Target.Wobble with { Scale = offset },
        Property.Rotation => Target.Wobble with { Rotation = offset },
        _ => Target.Wobble with { Position = offset },
    };
}
