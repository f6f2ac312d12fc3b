namespace Wobblix.Platform;

/// <summary>
/// A change of an object over time. Unless told otherwise it takes one second, starts at once and eases out
/// exponentially; fades and values are linear. It is held while its object is inactive, and ends with it.
/// When it starts it replaces a running tween of its kind on the object, or gives way if that one is just the same.
/// </summary>
public abstract partial class Tween
{
    private static readonly List<Tween> All = [];

    private int length = Clock.StepsPerSecond;
    private int delay;
    private int age;
    private int elapsed;
    private Ease ease;
    private Repeat repeat;
    private bool isReturning;
    private bool hasBegun;
    private Action? completion;

    private protected Tween(SceneObject target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        (target.Tweens ??= []).Add(this);
        All.Add(this);
    }

    private enum Repeat
    {
        Never,
        FromStart,
        BackAndForth,
    }

    public bool IsRunning { get; private set; } = true;

    private protected SceneObject Target { get; }

    /// <summary>Equal for tweens that would fight over the same thing; null for one that never does.</summary>
    private protected abstract object? Kind { get; }

    /// <summary>Equal for tweens of one kind that ask for the same.</summary>
    private protected abstract object Aim { get; }

    private (int, int, Ease, Repeat, Action?) Manner => (length, delay, ease, repeat, completion);

    public static void StopAll(SceneObject target) => target.Tweens?.ToList().ForEach(static tween => tween.Stop());

    public static bool AnyOn(SceneObject target) => target.Tweens is { Count: > 0 };

    public Tween Over(float seconds) => Set(ref length, Clock.StepsIn(seconds));

    public Tween After(float seconds) => Set(ref delay, Clock.StepsIn(seconds));

    public Tween With(Ease curve) => Set(ref ease, curve);

    public Tween Linear() => With(Ease.Linear);

    public Tween Loop() => Set(ref repeat, Repeat.FromStart);

    public Tween PingPong() => Set(ref repeat, Repeat.BackAndForth);

    /// <summary>Calls back at the end, or at the end of every round; not when the tween is stopped or replaced.</summary>
    public Tween Then(Action call) => Set(ref completion, call);

    /// <summary>Leaves the object as it is now.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Target.Tweens?.Remove(this);
            if (hasBegun)
            {
                Release();
            }
        }
    }

    internal static void StepAll()
    {
        // Tweens that callbacks begin here wait for the next step.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            Tween tween = All[i];
            if (!tween.Target.IsAlive || !Log.Guard(tween, static tween => tween.Advance()))
            {
                tween.Stop();
            }
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual void Release() { }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private void Advance()
    {
        if (!IsRunning || !Target.IsActiveInScene || (!hasBegun && (age++ < delay || !TryBegin())))
        {
            return;
        }

        float time = ++elapsed >= length ? 1 : (float)elapsed / length;
        Apply(isReturning ? 1 - ease.At(time) : ease.At(time));
        if (time < 1 || !IsRunning)
        {
            return;
        }

        elapsed = 0;
        isReturning = repeat == Repeat.BackAndForth && !isReturning;
        if (repeat == Repeat.Never)
        {
            Stop();
        }

        completion?.Invoke();
    }

    private bool TryBegin()
    {
        Tween? rival = Target.Tweens!.Find(IsRival);
        if (rival is not null && Equals(rival.Aim, Aim) && rival.Manner == Manner)
        {
            Stop();
            return false;
        }

        rival?.Stop();
        hasBegun = true;
        Begin();
        return true;
    }

    private bool IsRival(Tween other) => other.hasBegun && Kind is { } kind && kind.Equals(other.Kind);
}
