/*
 * Runs two separate cycles, each made of two methods that schedule one another. PlayAnim and
 * PlayAnim2 alternate the height between y2 and y1, while EyeBlink and EyeBlinkPlay switch Char
 * off and on.
 */
namespace Wobblix;

/// <summary>A character at rest: it breathes, and its motion runs for one second in three.</summary>
public sealed class LS_CharAnim : Script
{
    private const float BreathSeconds = 0.5f;
    private const float RunSeconds = 1;
    private const float PauseSeconds = 2;

    public required MotionPlayer Char { get; init; }
    public float y1 { get; init; } = 0.97f;
    public float y2 { get; init; } = 1;

    public void PlayAnim() => Breathe(y2, PlayAnim2);

    public void PlayAnim2() => Breathe(y1, PlayAnim);

    public void EyeBlink()
    {
        Char.Enabled = false;
        After(PauseSeconds, EyeBlinkPlay);
    }

    public void EyeBlinkPlay()
    {
        Char.Enabled = true;
        After(RunSeconds, EyeBlink);
    }

    protected override void OnStart()
    {
        // Starts with the shrink to y1, since the object is expected to stand at about y2 already.
        PlayAnim2();
        // Char gets its first second of motion before the first two-second pause.
        After(RunSeconds, EyeBlink);
    }

    private void Breathe(float height, Action next) => Tween.Scale(Owner, y: height).Over(BreathSeconds).Linear().Then(next);
}
