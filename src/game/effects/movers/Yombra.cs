namespace Wobblix;

/// <summary>A page that is moved up and down by dragging or with the arrow keys.</summary>
public sealed class Yombra : Script
{
    private const float Lowest = 7;
    private const float Highest = 11;
    private const float KeySpeed = 10;

    /// <summary>Units a dragged pixel.</summary>
    public float speed { get; init; } = 0.05f;

    protected override void OnStep()
    {
        float rise = (Keys.VerticalAxis * KeySpeed * Clock.StepSeconds) + (Pointer.Dragged.Y * speed);
        Owner.Place(y: Math.Clamp(Owner.Position.Y, Lowest, Highest) + rise);
    }
}
