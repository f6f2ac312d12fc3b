namespace Wobblix.Platform;

/// <summary>Behaviour, or a look, attached to a scene object. Override the callbacks you need; none needs its base.</summary>
public abstract partial class Script
{
    private bool isAwake;
    private bool isShown;
    private bool hasStarted;
    private bool isRemoved;

    /// <summary>The object that carries this script.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>While false, there are no per-step and input callbacks, and a visual is not drawn. All else goes on.</summary>
    public bool Enabled { get; set; } = true;

    internal bool IsAlive => !isRemoved && Owner is { IsAlive: true };

    internal bool IsListening => Enabled && isShown;

    /// <summary>Takes this script off its object at once and ends its work.</summary>
    public void Remove()
    {
        Owner.Detach(this);
        End();
    }

    /// <summary>Once, when the object is first active. Everything in the scene is built and wired by then.</summary>
    protected internal virtual void OnWake() { }

    /// <summary>Each time the object becomes active; the first time, right after it wakes.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>Once, before the first step, after all that was built with it has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    /// <summary>Each time the object stops being active, and before it is destroyed.</summary>
    protected internal virtual void OnHide() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>After a new scene's objects have woken and before they start.</summary>
    protected internal virtual void OnSceneLoaded() { }

    /// <summary>The game is closing; what is stored now is still saved.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The button went down on this object's <see cref="HitBox"/>.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>The press that began here has ended, wherever the pointer is.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The press that began here has ended here.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnPointerEnter() { }

    /// <summary>Every step while the pointer is over the object.</summary>
    protected internal virtual void OnPointerOver() { }

    protected internal virtual void OnPointerExit() { }

    /// <summary>Catches up with whether the owner is active. Any callback may change that again.</summary>
    internal void FollowOwner()
    {
        if (!isAwake && !isRemoved && Owner.IsActiveInScene)
        {
            isAwake = true;
            Log.Guard(this, static script => script.OnWake());
        }

        if (isRemoved || !Owner.IsActiveInScene)
        {
            Withdraw();
        }
        else if (!isShown)
        {
            isShown = true;
            Lifecycle.QueueStart(this);
            Log.Guard(this, static script => script.OnShow());
        }
    }

    internal bool TryStart()
    {
        if (hasStarted || !isShown)
        {
            return false;
        }

        hasStarted = true;
        Log.Guard(this, static script => script.OnStart());
        return true;
    }

    internal void End()
    {
        if (isRemoved)
        {
            return;
        }

        isRemoved = true;
        Withdraw();
        CancelCalls();
        if (isAwake)
        {
            Log.Guard(this, static script => script.OnDestroy());
        }
    }

    private void Withdraw()
    {
        StopRoutines();
        if (isShown)
        {
            isShown = false;
            Log.Guard(this, static script => script.OnHide());
        }
    }
}
