/*
 * Moves an object along a spline, sharing a kind with straight moves so that either replaces the
 * other.
 */
namespace Wobblix.Platform;

internal sealed class PathTween(SceneObject target, Vector3[] points) : Tween(target, Ease.OutExpo)
{
    private protected override object Kind => PropertyTween.MoveKind;

    /// <summary>
    /// Arrays compare by reference, so equal points in another array count as a different aim.
    /// </summary>
    private protected override object Aim => points;

    private protected override void Apply(float progress) => Target.Position = Spline.At(points, progress);
}
