/*
 * Waits startupDelay after each showing, then runs a back-and-forth scale tween until the object
 * is hidden. Subclasses add motion by overriding loopIt, which OnShow schedules.
 */
namespace Wobblix;

/// <summary>Squashes and stretches its object for as long as it is shown.</summary>
public class JellyScaleLoop : Script
{
    public enum Axis
    {
        both,
        x,
        y,
    }

    public float startupDelay { get; init; } = 3;
    public float time { get; init; } = 1.3f;
    public Axis ScaleAxis { get; init; }
    public float scaleVal { get; init; } = 0.1f;

    public virtual void loopIt()
    {
        // Narrower while taller: from a scale of 1 with the default 0.1, the target is 0.9 by 1.1.
        float? width = ScaleAxis is Axis.both or Axis.x ? Owner.Scale.X - scaleVal : null;
        float? height = ScaleAxis is Axis.both or Axis.y ? Owner.Scale.Y + scaleVal : null;
        Tween.Scale(Owner, width, height).Over(time).Linear().PingPong();
    }

    protected override void OnShow() => After(startupDelay, loopIt);

    protected override void OnHide()
    {
        // Hiding during the delay must also drop the pending loopIt, or it would start a tween on
        // a hidden object.
        CancelCalls();
        Tween.StopAll(Owner);
    }
}
