namespace Wobblix.Platform;

/// <summary>
/// A state machine of motions, steered by named parameters. It begins with its first motion each time it is shown, and
/// stands still while it is disabled.
/// </summary>
public sealed class MotionPlayer(params Motion[] motions) : Script
{
    private const float BlendSeconds = 0.15f;

    private readonly Dictionary<string, int> parameters = [];
    private readonly List<(Motion? From, Motion To, Func<bool> Condition, bool AtEnd)> transitions = [];
    private Joint[] joints = [];
    private (Sprite Sprite, Picture? AtRest)[] faces = [];
    private int step;
    private int stepsInState;

    public Motion Current { get; private set; } = motions[0];

    public int Get(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>From any other state, changes to a motion as soon as a parameter has a value.</summary>
    public MotionPlayer When(string parameter, int value, Motion motion) =>
        Transition(null, motion, () => Get(parameter) == value);

    /// <param name="from">Null for any other state.</param>
    /// <param name="condition">Null for always.</param>
    /// <param name="atEnd">Waits until the current motion has played through.</param>
    public MotionPlayer Transition(Motion? from, Motion to, Func<bool>? condition = null, bool atEnd = false)
    {
        transitions.Add((from, to, condition ?? (() => true), atEnd));
        return this;
    }

    public void Play(Motion motion)
    {
        (Current, step, stepsInState) = (motion, 0, 0);
        Array.ForEach(joints, static joint => joint.BeginBlend());
    }

    protected internal override void OnWake()
    {
        joints = [.. motions.SelectMany(motion => motion.Tracks.Keys).Distinct().Select(key => new Joint(key.Part, key.Channel))];
        faces = [.. motions.SelectMany(motion => motion.Swaps.Keys).Distinct().Select(sprite => (sprite, sprite.Picture))];
    }

    protected internal override void OnShow()
    {
        (Current, step, stepsInState) = (motions[0], 0, Clock.StepsIn(BlendSeconds));
        Pose();
    }

    protected internal override void OnStep()
    {
        int length = Math.Max(1, Clock.StepsIn(Current.Seconds));
        FollowTransitions(isAtEnd: step >= length);
        step = Current.Loops && step >= length ? 1 : step + 1;
        stepsInState++;
        Pose();
        foreach ((float time, string method) in Current.Events)
        {
            if (Math.Max(1, Clock.StepsIn(time)) == step)
            {
                Owner.Send(method);
            }
        }
    }

    private void FollowTransitions(bool isAtEnd)
    {
        foreach ((Motion? from, Motion to, Func<bool> condition, bool atEnd) in transitions)
        {
            if ((from is null ? to != Current : from == Current) && (isAtEnd || !atEnd) && condition())
            {
                Play(to);
                return;
            }
        }
    }

    private void Pose()
    {
        float time = step * Clock.StepSeconds;
        float blend = Math.Min(1, stepsInState * Clock.StepSeconds / BlendSeconds);
        foreach (Joint joint in joints)
        {
            joint.Pose(Current, time, blend);
        }

        foreach ((Sprite sprite, Picture? rest) in faces)
        {
            sprite.Picture = Current.PictureAt(sprite, time) ?? rest;
        }
    }
}
