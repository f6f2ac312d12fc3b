namespace Wobblix.Platform;

/// <summary>Resumes jobs when they are due; those due in the same step, in the order they were scheduled.</summary>
internal static class Scheduler
{
    private static readonly PriorityQueue<Job, (long Step, long Ticket)> Waiting = new();
    private static long nextTicket;
    private static long lastServedStep;

    public static void Add(Job job, int steps) =>
        Waiting.Enqueue(job, (Math.Max(Clock.Steps + steps, lastServedStep + 1), nextTicket++));

    public static void Step()
    {
        lastServedStep = Clock.Steps;
        while (Waiting.TryPeek(out _, out var due) && due.Step <= Clock.Steps)
        {
            Waiting.Dequeue().Resume();
        }
    }
}
