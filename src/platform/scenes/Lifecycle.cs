/*
 * Holds scripts back while their objects are being built, then takes them through waking,
 * starting, stepping and ending. Settle either parks a script in Unsettled or has it follow its
 * owner, which queues it once shown. StartNewcomers drains that queue into Steppers, which Step
 * walks. Destroyed objects wait in Doomed until Bury ends them.
 */
namespace Wobblix.Platform;

/// <summary>Decides when scripts wake, start, step and end.</summary>
internal static class Lifecycle
{
    private static readonly List<Script> Unsettled = [];
    private static readonly Queue<Script> Newcomers = [];
    private static readonly List<Script> Steppers = [];
    private static readonly Queue<SceneObject> Doomed = [];
    /// <summary>
    /// Builds nest: a pool's Take raises this to 1 and the Spawn inside it to 2, so leaving Spawn
    /// settles nothing yet.
    /// </summary>
    private static int assemblyDepth;

    /// <summary>Builds objects, and lets none of them wake until all are wired.</summary>
    public static void Assemble(Action build)
    {
        assemblyDepth++;
        try
        {
            build();
        }
        finally
        {
            assemblyDepth--;
        }

        if (assemblyDepth == 0)
        {
            // Copied and cleared first, since waking scripts may assemble more objects and refill
            // the list.
            Script[] assembled = [.. Unsettled];
            Unsettled.Clear();
            Array.ForEach(assembled, Settle);
        }
    }

    public static void Settle(Script script)
    {
        if (assemblyDepth > 0)
        {
            Unsettled.Add(script);
        }
        else
        {
            script.FollowOwner();
        }
    }

    public static void QueueStart(Script script) => Newcomers.Enqueue(script);

    public static void Doom(SceneObject doomed) => Doomed.Enqueue(doomed);

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out Script? script))
        {
            // A script shown again after its start is refused here, so it is not added twice.
            if (script.TryStart() && StepOverrides.Exist(script.GetType()))
            {
                Steppers.Add(script);
            }
        }
    }

    public static void Step()
    {
        StartNewcomers();
        // Scripts shown and objects destroyed by these calls only enter queues, so the list holds
        // still while it is walked.
        foreach (Script script in Steppers)
        {
            if (script.IsListening)
            {
                Log.Guard(script, static script => script.OnStep());
            }
        }
    }

    public static void EndStep()
    {
        StartNewcomers();
        Bury();
    }

    public static void Bury()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        // Objects doomed by callbacks during this loop are ended in it too.
        while (Doomed.TryDequeue(out SceneObject? doomed))
        {
            doomed.End();
        }

        Steppers.RemoveAll(static script => !script.IsAlive);
    }

    /// <summary>Calls those of the scripts that are awake, enabled and active.</summary>
    public static void Tell(IEnumerable<Script> scripts, Action<Script> message)
    {
        foreach (Script script in scripts.ToArray())
        {
            if (script.IsListening)
            {
                Log.Guard(script, message);
            }
        }
    }
}
