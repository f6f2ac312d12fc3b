namespace Wobblix;

/// <summary>
/// Puts a popup's parts, its direct children, back as they were laid out each time it is shown, and drops the tweens that its
/// last closing left waiting. Add it before any script that animates the popup when it is shown.
/// </summary>
public sealed class WholeOnShow : Script
{
    private List<(SceneObject Part, Vector3 Scale, float Alpha)> rest = [];

    protected override void OnWake() => rest = [.. Owner.Children.Select(part => (part, part.Scale, part.Alpha))];

    protected override void OnShow()
    {
        foreach ((SceneObject part, Vector3 scale, float alpha) in rest)
        {
            Tween.StopAll(part);
            (part.Scale, part.Alpha) = (scale, alpha);
        }
    }
}
