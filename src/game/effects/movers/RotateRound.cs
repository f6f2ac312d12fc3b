namespace Wobblix;

/// <summary>Spins its object while it is shown.</summary>
public sealed class RotateRound : Script
{
    private const float DegreesPerStep = 8;

    public bool isEnable => Owner.IsActiveInScene;

    protected override void OnStep() => Owner.Angle = (Owner.Angle + DegreesPerStep) % 360;
}
