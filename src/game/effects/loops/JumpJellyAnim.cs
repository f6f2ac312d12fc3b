namespace Wobblix;

/// <summary>A squashing jelly that also bobs, five times as often.</summary>
public sealed class JumpJellyAnim : JellyScaleLoop
{
    private const float BobsPerSquash = 5;

    public float YVal { get; init; } = 3;

    public override void loopIt()
    {
        base.loopIt();
        Tween.MoveBy(Owner, y: Owner.Scale.Y + YVal).Over(time / BobsPerSquash).Linear().PingPong();
    }
}
