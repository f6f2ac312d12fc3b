namespace Wobblix;

/// <summary>Shows the whole floor and hides the broken one.</summary>
public sealed class FloorBreak : Script
{
    public required SceneObject FullFloor { get; init; }
    public required SceneObject BreckFloor { get; init; }

    protected override void OnStart()
    {
        FullFloor.Show();
        BreckFloor.Hide();
    }
}
