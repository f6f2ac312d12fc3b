/*
 * Poses one channel by applying the motion's value to the rest pose, which is read once, when the
 * joint is made, so the part must be in its layout pose by then. MotionPlayer calls BeginBlend
 * when Play changes the motion, and Pose as the steps go on.
 */
namespace Wobblix.Platform;

/// <summary>One channel of one part, with the value that it has at rest.</summary>
internal sealed class Joint(SceneObject part, Channel channel)
{
    private readonly (Vector3 Position, Vector3 Scale, float Angle) rest = (part.LocalPosition, part.Scale, part.Angle);
    private readonly float neutral = channel switch { Channel.Width or Channel.Height => 1, Channel.Alpha => part.Alpha, _ => 0 };
    private float? shown;
    private float? blendingFrom;

    public void BeginBlend() => blendingFrom = shown;

    public void Pose(Motion motion, float time, float blend)
    {
        float wanted = motion.ValueAt(part, channel, time) ?? neutral;
        // With no earlier value to blend from, wanted applies at once; otherwise a change from 10
        // to 20 shows 15 at a blend of 0.5.
        float value = float.Lerp(blendingFrom ?? wanted, wanted, blend);
        if (value == shown)
        {
            return;
        }

        shown = value;
        switch (channel)
        {
            case Channel.X: part.PlaceLocal(x: rest.Position.X + (value / part.Parent!.PixelsPerUnit)); break;
            case Channel.Y: part.PlaceLocal(y: rest.Position.Y + (value / part.Parent!.PixelsPerUnit)); break;
            case Channel.Angle: part.Angle = rest.Angle + value; break;
            case Channel.Width: part.Scale = part.Scale with { X = rest.Scale.X * value }; break;
            case Channel.Height: part.Scale = part.Scale with { Y = rest.Scale.Y * value }; break;
            default: part.Alpha = value; break;
        }
    }
}
