namespace Wobblix;

/// <summary>A cloud that drifts to and fro in its parent's space.</summary>
public sealed class CloudsPingPongMovement : Script
{
    public required float minX { get; init; }
    public required float maxX { get; init; }

    /// <summary>Units a step.</summary>
    public float SpeedVal { get; set; } = 0.01f;

    /// <summary>The next arrival at an end turns the cloud round; otherwise it rests there for a step first.</summary>
    public bool moveRight { get; set; } = true;

    protected override void OnStep()
    {
        float x = Math.Clamp(Owner.LocalPosition.X + SpeedVal, minX, maxX);
        Owner.PlaceLocal(x);
        if (x >= maxX || x <= minX)
        {
            SpeedVal = moveRight ? -SpeedVal : SpeedVal;
            moveRight = !moveRight;
        }
    }
}
