namespace Wobblix.Platform;

/// <summary>A routine or a delayed call that a script has begun.</summary>
public abstract class Job
{
    private readonly Script owner;

    private protected Job(Script owner) => this.owner = owner;

    public bool IsRunning { get; internal set; }

    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    internal void Resume()
    {
        if (IsRunning && !Log.Guard(this, static job => job.Proceed()))
        {
            Stop();
        }
    }

    private protected abstract void Proceed();
}
