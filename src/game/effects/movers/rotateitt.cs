namespace Wobblix;

/// <summary>Turns its object slowly.</summary>
public sealed class rotateitt : Script
{
    /// <summary>Degrees a step.</summary>
    public float rotVal { get; init; } = 0.3f;

    protected override void OnStep() => Owner.Angle = (Owner.Angle + rotVal) % 360;
}
