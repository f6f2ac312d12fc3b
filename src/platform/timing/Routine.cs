/*
 * Walks an iterator of waits, at most one move per resume, and stops when it runs out.
 */
namespace Wobblix.Platform;

internal sealed class Routine(Script owner, IEnumerator<Wait> steps) : Job(owner)
{
    private Func<bool>? awaited;

    private protected override void Proceed()
    {
        if (awaited is not null && !awaited())
        {
            Scheduler.Add(this, 1);
        }
        else if (steps.MoveNext())
        {
            awaited = steps.Current.Condition;
            // A default Wait holds 0 steps, which the minimum lifts to 1.
            Scheduler.Add(this, Math.Max(1, steps.Current.Steps));
        }
        else
        {
            Stop();
        }
    }
}
