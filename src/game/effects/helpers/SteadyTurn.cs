namespace Wobblix;

/// <summary>Turns its object for as long as it is shown; anticlockwise when positive.</summary>
public sealed class SteadyTurn(float degreesPerSecond) : Script
{
    protected override void OnStep() => Owner.Angle = (Owner.Angle + (degreesPerSecond * Clock.StepSeconds)) % 360;
}
