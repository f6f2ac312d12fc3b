/*
 * On start, a half-second flight towards the first tagged object and a two-second countdown run
 * side by side; the countdown destroys the owner even when no target was found.
 */
namespace Wobblix;

/// <summary>Flies its object to the one tagged "Player", and then removes it.</summary>
public sealed class MOveObj : Script
{
    private const string TargetTag = "Player";
    private const float FlightSeconds = 0.5f;
    private const float LifeSeconds = 2;

    public static IEnumerator<Wait> MoveObject(SceneObject thisTransform, Vector3 startPos, Vector3 endPos, float time)
    {
        for (float share = 0; share < 1;)
        {
            share += Clock.StepSeconds / time;
            // The last step can overshoot, so the cap makes the object land exactly on endPos:
            // 0.98 + 0.04 counts as 1.
            thisTransform.Position = Vector3.Lerp(startPos, endPos, Math.Min(share, 1));
            yield return Wait.NextStep;
        }
    }

    public IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(LifeSeconds);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (Scenes.World.FindTagged(TargetTag) is [var t1, ..])
        {
            Run(MoveObject(Owner, Owner.Position, t1.Position, FlightSeconds));
        }

        Run(Check());
    }
}
