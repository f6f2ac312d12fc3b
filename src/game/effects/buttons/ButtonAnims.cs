namespace Wobblix;

/// <summary>A small idle motion of a button or of a character's part, once or over and over.</summary>
public sealed class ButtonAnims : Script
{
    private const float TurningPause = 0.05f;
    private const float LongestPauseFactor = 10;
    private const float NoSize = 1e-10f;

    private Vector3 scaleOfObj;
    private bool shouldStopAnim;
    private float rotateZ;
    private float posY;

    /// <summary>What moves; the own object when empty.</summary>
    public SceneObject? TargetObj { get; init; }

    public AnimType TargetAnim { get; init; }

    /// <summary>Turns from the angle the target has. Without it, the target is taken to stand about upright.</summary>
    public bool RotateEulerAngles { get; init; }

    public required float TargetTime { get; init; }
    public float WaitTimeToLoop { get; init; }

    /// <summary>A share of the scale, local units or degrees, as the motion needs.</summary>
    public required float Amount { get; init; }

    public float defaultWaitTime { get; init; } = 0.3f;

    /// <summary>Starts by itself.</summary>
    public bool IsDefault { get; init; }

    public bool SingleShot { get; init; }
    public bool LoopAtRandom { get; init; }

    private SceneObject Target => TargetObj ?? Owner;

    private float HalfTime => TargetTime / 2;

    public IEnumerator<Wait> StartAnim(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (shouldStopAnim)
        {
            shouldStopAnim = false;
            yield break;
        }

        switch (TargetAnim)
        {
            case AnimType.ZOOMINOUT: Run(Zoom()); break;
            case AnimType.UPDOWN: Run(upDownMove()); break;
            case AnimType.LEFTRIGHT: Run(leftRightMove()); break;
            case AnimType.BOUNCE: Bounce(); break;
            case AnimType.ROTATE: Run(Rock()); break;
            case AnimType.LEFTRIGHTORUPDOWN: Run(Chance.Between(0, 2) == 0 ? upDownMove() : leftRightMove()); break;
            case AnimType.POPUPEFFECT: Pop(); break;
        }
    }

    /// <summary>Ends the loop at its next cycle, and leaves the object as it is.</summary>
    public void StopAnim()
    {
        Tween.StopAll(Owner);
        shouldStopAnim = true;
    }

    public IEnumerator<Wait> upDownMove() => ThereAndBack(sign => Tween.MoveLocal(Target, y: posY += sign * Amount));

    public IEnumerator<Wait> leftRightMove() =>
        ThereAndBack(sign => Tween.MoveLocal(Target, x: Target.LocalPosition.X + (sign * Amount)));

    protected override void OnStart()
    {
        rotateZ = RotateEulerAngles ? ((Target.Angle % 360) + 360) % 360 : MathF.Sin(float.DegreesToRadians(Target.Angle) / 2);
        posY = Target.LocalPosition.Y;
        scaleOfObj = Target.Scale;
        if (IsDefault)
        {
            Run(StartAnim(defaultWaitTime));
        }
    }

    private IEnumerator<Wait> Zoom()
    {
        // Something that grows in later has no size yet when it starts.
        if (scaleOfObj.LengthSquared() < NoSize)
        {
            scaleOfObj = Target.Scale;
        }

        return ThereAndBack(sign => Tween.Scale(Target, sign > 0 ? scaleOfObj * (1 - Amount) : scaleOfObj));
    }

    private IEnumerator<Wait> Rock() => ThereAndBack(sign => Tween.Turn(Target, rotateZ += sign * Amount));

    private void Bounce()
    {
        Tween.PunchPosition(Target, 0, Amount).Over(TargetTime);
        RepeatAfter(HalfTime);
    }

    private void Pop()
    {
        Tween.ScaleFrom(Owner, Owner.Scale.X * (1 - Amount), Owner.Scale.Y * (1 + Amount)).Over(TargetTime).With(Ease.OutElastic);
        RepeatAfter(TargetTime);
    }

    /// <param name="leg">Begins the way there for 1 and the way back for -1.</param>
    private IEnumerator<Wait> ThereAndBack(Func<int, Tween> leg)
    {
        leg(1).Over(HalfTime).Linear();
        yield return Wait.Seconds(HalfTime + TurningPause);
        leg(-1).Over(HalfTime).Linear();
        RepeatAfter(HalfTime);
    }

    private void RepeatAfter(float restOfMotion)
    {
        if (!SingleShot)
        {
            float pause = LoopAtRandom ? Chance.Between(WaitTimeToLoop, LongestPauseFactor * WaitTimeToLoop) : WaitTimeToLoop;
            Run(StartAnim(restOfMotion + pause));
        }
    }
}
