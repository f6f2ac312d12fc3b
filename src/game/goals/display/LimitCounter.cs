/*
 * Shows the remaining limit as a number, pulses it as a warning, and keeps the patch behind it
 * swinging. The swing starts by itself and runs on its own, while the number and the pulse wait
 * for calls from outside.
 */
namespace Wobblix;

/// <summary>The panel that counts the moves or the seconds left.</summary>
public sealed class LimitCounter : Script
{
    private const float PulseScale = 1.6f;
    private const float PulseSeconds = 0.8f;
    private const float SwingDegrees = 6;

    /// <summary>
    /// Null until the first Show, so that even a first value of 0 is written.
    /// </summary>
    private int? shown;

    public required SceneObject movesLabel2 { get; init; }
    public required SceneObject timeLabel { get; init; }

    /// <summary>Its parent is what pulses.</summary>
    public required Label Number { get; init; }

    /// <summary>The patch behind the number.</summary>
    public required SceneObject MovesNTimepatch { get; init; }

    public void Choose(bool isTime) => (timeLabel.Active, movesLabel2.Active) = (isTime, !isTime);

    public void Show(int left)
    {
        if (left != shown)
        {
            shown = left;
            Number.Show(left);
        }
    }

    /// <summary>Warns that few are left.</summary>
    public void Pulse(Ease ease)
    {
        SceneObject pulsing = Number.Owner.Parent!;
        // Ends a pulse still under way, so that its shrinking half cannot fight the new growth.
        Tween.StopAll(pulsing);
        Tween.Scale(pulsing, new Vector3(PulseScale)).Over(PulseSeconds).With(ease)
            .Then(() => Tween.Scale(pulsing, Vector3.One).Over(PulseSeconds).With(ease));
    }

    protected override void OnStart() => TimeNMoveAnim();

    /// <summary>
    /// Swings to six degrees, then hands over to TimeNMoveAnim2, which returns to zero and calls
    /// back here, so the motion repeats endlessly.
    /// </summary>
    private void TimeNMoveAnim() => SwingPatch(SwingDegrees, then: TimeNMoveAnim2);

    private void TimeNMoveAnim2() => SwingPatch(0, then: TimeNMoveAnim);

    private void SwingPatch(float degrees, Action then) => Tween.Turn(MovesNTimepatch, degrees).With(Ease.InOutSine).Then(then);
}
