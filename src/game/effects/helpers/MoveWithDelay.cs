namespace Wobblix;

/// <summary>Keeps its object out of sight until the tutorial has left the middle of the screen.</summary>
public sealed class MoveWithDelay : Script
{
    private const float OutOfSight = 10;
    private const float FirstLook = 6;
    private const float LookInterval = 2;

    private SceneObject? helpManager;

    public required Vector3 targetPos { get; init; }

    public void MoveIT()
    {
        if (helpManager.Exists() && helpManager.Position.Y != 0)
        {
            Owner.PlaceLocal(y: targetPos.Y);
            Cancel(MoveIT);
        }
    }

    protected override void OnStart()
    {
        Owner.PlaceLocal(y: Owner.LocalPosition.Y - OutOfSight);
        Every(LookInterval, MoveIT, firstAfter: FirstLook);
        helpManager = Scenes.World.Find("HelpManager");
    }
}
