/*
 * Moves the cloud a fixed distance each step and, on reaching either limit, reverses it and draws
 * a new height.
 */
namespace Wobblix;

/// <summary>A cloud that crosses its parent's space, and comes back at another height.</summary>
public sealed class CloudsMovement : Script
{
    private const float Speed = 0.01f;
    private const int LowestHeight = -2;
    private const int HighestHeight = 3;

    public required float minX { get; init; }
    public required float maxX { get; init; }
    public bool moveRight { get; set; } = true;

    protected override void OnStep()
    {
        // Clamping lands the cloud exactly on a limit, which the test below relies on.
        float x = Math.Clamp(Owner.LocalPosition.X + (moveRight ? Speed : -Speed), minX, maxX);
        Owner.PlaceLocal(x);
        if (x >= maxX || x <= minX)
        {
            moveRight = !moveRight;
            // The upper bound is exclusive, hence the + 1: whole heights from -2 to 3.
            Owner.PlaceLocal(y: Chance.Between(LowestHeight, HighestHeight + 1));
        }
    }
}
