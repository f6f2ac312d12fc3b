/*
 * Runs an action once, or again every period until stopped.
 */
namespace Wobblix.Platform;

internal sealed class DelayedCall(Script owner, Action call, float? period) : Job(owner)
{
    public Action Call => call;

    private protected override void Proceed()
    {
        // Requeueing precedes the call, so the call can itself stop a repeating job.
        if (period is { } seconds)
        {
            Scheduler.Add(this, Clock.StepsIn(seconds));
        }
        else
        {
            Stop();
        }

        call();
    }
}
