namespace Wobblix;

/// <summary>Slides its object from its parent's origin along one axis, each time it is shown.</summary>
public sealed class Anims : Script
{
    private long startStep;

    /// <summary>Units a step; a slide of less than a second is slower in proportion.</summary>
    public float Speed { get; init; }

    public float TimetoTravel { get; init; }
    public bool IsVertical { get; init; }

    public void DestroyTheParent()
    {
        if (Owner.Parent is { } parent && parent != Scenes.Root && parent != Scenes.World)
        {
            parent.Destroy();
        }
    }

    protected override void OnShow()
    {
        startStep = Clock.Steps;
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnStep()
    {
        if (Clock.Steps - startStep < Clock.StepsIn(TimetoTravel))
        {
            Owner.LocalPosition += (IsVertical ? Vector3.UnitY : Vector3.UnitX) * Speed * Math.Min(TimetoTravel, 1);
        }
    }
}
