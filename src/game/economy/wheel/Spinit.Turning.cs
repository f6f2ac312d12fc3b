/*
 * Drives a spin from a random starting speed to a standstill, where the segment under the pointer
 * sets the prize. SetTurning begins it, Turn advances it by one step, and rott holds the phase.
 * TurnInView makes one step with its ticks and celebration, while FinishAtOnce loops through the
 * rest without them; both end in PayOut.
 */
namespace Wobblix;

// The wheel's motion. Speeds are degrees a step, clockwise.
public sealed partial class Spinit
{
    private const float SlowestStart = 5;
    private const float FastestStart = 9;
    private const float TopSpeed = 14;
    private const float Acceleration = 0.175f;
    private const float Braking = 0.0552f;

    public enum Turning
    {
        SpeedingUp,
        SlowingDown,
        Idle,
    }

    public required SceneObject SpinWheel { get; init; }

    /// <summary>Flicks as each segment passes.</summary>
    public required SceneObject Pointer { get; init; }

    /// <summary>The number of segments.</summary>
    public int maxparts { get; init; } = 8;

    public float speed { get; private set; }
    public Turning rott { get; private set; } = Turning.Idle;

    /// <summary>The angle at which a segment begins.</summary>
    public int getangle(int rr) => rr * (360 / maxparts);

    /// <summary>The angle at which a segment ends.</summary>
    public int getangle2(int tt) => getangle(tt + 1);

    private void SetTurning() => (speed, rott) = (Chance.Between(SlowestStart, FastestStart), Turning.SpeedingUp);

    private void TurnInView()
    {
        int segment = Calc.obj.SegmentAtPointer;
        Turn();
        if (segment != Calc.obj.SegmentAtPointer)
        {
            RPlayer.PlayEffect(Sounds.WheelTick);
            Tween.PunchAngle(Pointer, 30).Over(0.3f);
        }

        if (rott == Turning.Idle)
        {
            Celebrate(PayOut());
        }
    }

    /// <summary>A spin that is cut short still pays what it would have.</summary>
    private void FinishAtOnce()
    {
        // Hiding or quitting with no spin under way also comes here, and PayOut would raise the
        // missing bet to minbetamt and pay it out.
        if (rott == Turning.Idle)
        {
            return;
        }

        while (rott != Turning.Idle)
        {
            Turn();
        }

        PayOut();
    }

    private void Turn()
    {
        if (rott == Turning.SpeedingUp)
        {
            SpinWheel.Angle -= speed;
            speed += Acceleration;
            rott = speed >= TopSpeed ? Turning.SlowingDown : rott;
        }

        // Not an else, so the step that reaches TopSpeed turns twice: from a start of 5, step 52
        // turns by 13.925, then by 14.1.
        if (rott == Turning.SlowingDown)
        {
            SpinWheel.Angle = (SpinWheel.Angle - speed) % 360;
            // Without the floor of 0, speed would skip past zero and the equality test below would
            // not end the spin.
            speed = Math.Max(0, speed - Braking);
            rott = speed == 0 ? Turning.Idle : rott;
        }
    }

    private void Celebrate(int prize)
    {
        Tween.Punch(GetNo.Owner, 0.6f, 0.6f);
        Tween.Punch(GetCoins.Owner, 0.6f, 0.6f);
        // The prize is already cut to whole coins: 0.1 times a bet of 5 is 0.5, which counts as 0
        // here.
        RPlayer.PlayEffect(prize == 0 ? Sounds.UhOh : multimoney > 1 ? Sounds.Reward : Sounds.Coins);
        if (prize > 0)
        {
            CoinShower.Spawn(Pointer.Position, Owner.Parent);
        }
    }
}
