/*
 * Splits the requested game minutes into outings and plays them in worker processes, printing a
 * command to repeat each failure as it comes in. Run gives the outings to the pool, which starts
 * copies of the program with WorkerRole as their argument; such a copy is to call Serve, which
 * plays one outing after another. Outing and Report cross between the processes as JSON, so both
 * must survive serialization.
 */
namespace Wobblix.Playtest;

/// <summary>Lets monkeys loose, one for each half hour of game time, each with the next seed.</summary>
internal static class MonkeyCommand
{
    public const string WorkerRole = "monkey-worker";

    private const int MinutesPerMonkey = 30;

    private static readonly WorkerPool<Outing, Report> Workers = new(
        WorkerRole, TimeSpan.FromMinutes(10), (outing, hung) => new(outing, hung ? "The game hung." : "The game crashed."));

    public static int Serve() => Workers.Serve(Play);

    public static int Run(string[] words)
    {
        var options = new Options(words, "--minutes", "--seed");
        int minutes = options.Number("--minutes", MinutesPerMonkey, least: 1);
        int seed = options.Number("--seed", 1);
        // Only the lengths of the chunks matter: 70 minutes from seed 5 become 30, 30 and 10
        // minutes with seeds 5, 6 and 7.
        IEnumerable<int[]> shares = Enumerable.Range(0, minutes).Chunk(MinutesPerMonkey);
        Outing[] outings = [.. shares.Select((share, index) => new Outing(seed + index, share.Length))];

        int failures = 0;
        foreach ((Outing outing, string? failure) in Workers.Run(outings).Where(report => report.Failure is not null))
        {
            failures++;
            Console.WriteLine($"{failure}\n  Repeat with: playtest monkey --minutes {outing.Minutes} --seed {outing.Seed}");
        }

        Console.WriteLine($"{minutes} game minutes over {outings.Length} seeds from {seed}: {failures} failed.");
        return failures == 0 ? 0 : 1;
    }

    private static Report Play(Outing outing)
    {
        // Only a RigException becomes a report here. Anything else escapes through Serve, and the
        // pool calls the outing crashed once the worker's output ends.
        try
        {
            new Monkey(outing.Seed).Play(outing.Minutes);
            return new(outing, null);
        }
        catch (RigException failure)
        {
            return new(outing, $"{failure.Message} {failure.InnerException}");
        }
    }

    internal sealed record Outing(int Seed, int Minutes);

    internal sealed record Report(Outing Outing, string? Failure);
}
