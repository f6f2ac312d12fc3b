/*
 * Feeds a callback the numbers between two ends; having no kind, it neither replaces another tween
 * nor gives way.
 */
namespace Wobblix.Platform;

internal sealed class ValueTween(SceneObject target, float from, float to, Action<float> apply) : Tween(target, Ease.Linear)
{
    private protected override object? Kind => null;

    private protected override object Aim => to;

    private protected override void Apply(float progress) => apply(float.Lerp(from, to, progress));
}
