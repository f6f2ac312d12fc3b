namespace Wobblix;

/// <summary>Keeps its object out of sight until the tutorial has left the middle of the screen.</summary>
public sealed class MoveWithDelay : Script
{
    private const float OutOfSight = 10;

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
        Every(2, MoveIT, firstAfter: 6);
        helpManager = Scenes.World.Find("HelpManager");
    }
}
