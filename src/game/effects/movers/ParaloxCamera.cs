namespace Wobblix;

/// <summary>Parts two clouds at the opening, and then follows a target at twice its height.</summary>
public sealed class ParaloxCamera : Script
{
    private const float Delay = 0.5f;
    private const float PartingDistance = 10;
    private const float PartingSeconds = 2;
    private const int OpeningClip = 2;

    public SceneObject? targetObject { get; init; }
    public required SceneObject openingCloud1 { get; init; }
    public required SceneObject openingCloud2 { get; init; }

    public static void playSound() => RPlayer.obj.PlayClip(OpeningClip, 0);

    protected override void OnStart()
    {
        Tween.MoveBy(openingCloud1, x: PartingDistance).Over(PartingSeconds).After(Delay);
        Tween.MoveBy(openingCloud2, x: -PartingDistance).Over(PartingSeconds).After(Delay);
        After(Delay, playSound);
        Run(Follow());
    }

    // A routine, because those run after every script has made its step.
    private IEnumerator<Wait> Follow()
    {
        while (targetObject.Exists())
        {
            Owner.Position = targetObject.Position * new Vector3(1, 2, 1);
            yield return Wait.NextStep;
        }
    }
}
