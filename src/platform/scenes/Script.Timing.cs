namespace Wobblix.Platform;

public abstract partial class Script
{
    private List<Job>? jobs;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when this script's object is deactivated, and does not
    /// begin on an object that is not active.
    /// </summary>
    public Job Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsAlive && Owner.IsActiveInScene)
        {
            Adopt(routine);
            routine.Resume();
        }

        return routine;
    }

    /// <summary>Calls back after a delay, active or not; with no delay, once the caller has returned.</summary>
    public Job After(float seconds, Action call) => Schedule(new DelayedCall(this, call, period: null), seconds);

    public Job Every(float period, Action call, float firstAfter = 0) =>
        Schedule(new DelayedCall(this, call, period), firstAfter);

    /// <summary>Cancels the delayed and repeated calls of one method.</summary>
    public void Cancel(Action call) => StopJobs(job => job is DelayedCall delayed && delayed.Call == call);

    public bool IsPending(Action call) => jobs?.Exists(job => job is DelayedCall delayed && delayed.Call == call) ?? false;

    public void CancelCalls() => StopJobs(static job => job is DelayedCall);

    public void StopRoutines() => StopJobs(static job => job is Routine);

    internal void Forget(Job job) => jobs?.Remove(job);

    private DelayedCall Schedule(DelayedCall call, float seconds)
    {
        if (IsAlive)
        {
            Adopt(call);
            Scheduler.Add(call, Clock.StepsIn(seconds));
        }

        return call;
    }

    private void Adopt(Job job)
    {
        job.IsRunning = true;
        (jobs ??= []).Add(job);
    }

    private void StopJobs(Predicate<Job> chosen)
    {
        for (int i = (jobs?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (chosen(jobs![i]))
            {
                jobs[i].Stop();
            }
        }
    }
}
