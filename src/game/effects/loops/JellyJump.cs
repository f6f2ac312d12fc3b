/*
 * Sets up two endless tweens at the start, one for height and one for a punch of the scale, each
 * with its own duration.
 */
namespace Wobblix;

/// <summary>A jelly that hops on the spot and quivers.</summary>
public sealed class JellyJump : Script
{
    public float startDelay { get; init; } = 3;
    public float YPosIncrement { get; init; } = 1;
    public float YScaleDuration { get; init; } = 1;
    public float YPosDuration { get; init; } = 1;
    public Vector3 scaleVal { get; init; } = new(0.1f, -0.03f, 0);

    protected override void OnStart()
    {
        Tween.MoveLocal(Owner, y: Owner.Position.Y + YPosIncrement)
            .Over(YPosDuration).After(startDelay).With(Ease.OutQuint).PingPong();
        // Begins half a delay after the hop: with the default of 3, at 4.5 seconds rather than 3.
        Tween.Punch(Owner, scaleVal.X, scaleVal.Y).Over(YScaleDuration).After(startDelay * 1.5f).PingPong();
    }
}
