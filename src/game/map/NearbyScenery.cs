namespace Wobblix;

/// <summary>Builds a land's scenery when the view first comes near it, and rests it while the view is elsewhere.</summary>
/// <param name="covered">Where the scenery lies, in this object's pixels.</param>
public sealed class NearbyScenery(Template scenery, Box covered, SceneObject camera) : Script
{
    private SceneObject? built;

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        float viewY = (camera.Position.Y - Owner.Position.Y) * Owner.PixelsPerUnit;
        bool isNear = Math.Abs(viewY - covered.Centre.Y) < (covered.Height / 2) + Screen.Height;
        if (isNear)
        {
            built ??= scenery.Spawn(parent: Owner);
        }

        built?.Active = isNear;
    }
}
