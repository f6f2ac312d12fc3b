/*
 * Turns the options into one attempt per level and seed, has a pool of workers play them, and
 * prints a CSV row per level. Run is the side that the user starts, and Serve is the side that a
 * worker runs, reached through WorkerRole. Results pass through Play, which reports failures and
 * progress on the error stream, so that standard output holds nothing but CSV.
 */
namespace Wobblix.Playtest;

/// <summary>Has the bot play levels, and prints how it fared as CSV.</summary>
internal static class LevelsCommand
{
    public const string WorkerRole = "levels-worker";

    /// <summary>
    /// An attempt whose worker hung or crashed still gets a result, so it is counted and can be
    /// repeated from its seed.
    /// </summary>
    private static readonly WorkerPool<Attempt, AttemptResult> Workers = new(
        WorkerRole,
        TimeSpan.FromMinutes(3),
        (attempt, hung) => hung
            ? new(attempt, Outcome.Stuck, "The game hung.")
            : new(attempt, Outcome.Error, "The game crashed."));

    public static int Serve() => Workers.Serve(LevelPlayer.Play);

    public static int Run(string[] words)
    {
        var options = new Options(words, "--document", "--levels", "--runs", "--seed", "--details");
        string? document = options.Text("--document");
        if (document is not null && !File.Exists(document))
        {
            throw new UsageException($"There is no file '{document}'.");
        }

        // Runs even when --levels is given, because it also launches the game once with the
        // document and so finds a refusal before any worker starts.
        int levels = CountLevels(document);
        (int first, int last) = options.Range("--levels") ?? (1, levels);
        int runs = options.Number("--runs", 1, least: 1);
        int seed = options.Number("--seed", 1);
        // Each level gets the same seeds: levels 3-4 with 2 runs and seed 7 give 3/7, 3/8, 4/7 and
        // 4/8. A level past the last one comes back as Unreadable.
        Attempt[] attempts =
        [
            .. from level in Enumerable.Range(first, last - first + 1)
               from run in Enumerable.Range(0, runs)
               select new Attempt(level, seed + run, document),
        ];

        // Sorting makes the output independent of the order in which workers finish. It also draws
        // in every result before the first row is printed.
        List<AttemptResult> results = [.. Play(attempts).OrderBy(result => (result.Attempt.Level, result.Attempt.Seed))];
        PrintSummary(results);
        if (options.Text("--details") is { } path)
        {
            File.WriteAllLines(path, ["level,seed,outcome,stars,moves,seconds,score", .. results.Select(Details)]);
        }

        // Only stuck runs and errors fail the command; lost and unreadable ones still give 0.
        return results.Exists(result => result.IsFailure) ? 1 : 0;
    }

    /// <summary>Also refuses a document that the game would not play, whichever levels are asked for.</summary>
    private static int CountLevels(string? document)
    {
        try
        {
            return LevelPlayer.CountLevels(document);
        }
        catch (LevelFormatException refusal)
        {
            // Becomes a usage error, so Main prints the reason and returns 2.
            throw new UsageException(refusal.Message);
        }
    }

    private static IEnumerable<AttemptResult> Play(Attempt[] attempts)
    {
        int done = 0;
        foreach (AttemptResult result in Workers.Run(attempts))
        {
            if (result.IsFailure)
            {
                (int level, int seed, string? document) = result.Attempt;
                Console.Error.WriteLine($"Level {level}: {result.Outcome}. {result.Remark}");
                string source = document is null ? "" : $" --document {document}";
                Console.Error.WriteLine($"  Repeat with: playtest levels{source} --levels {level} --seed {seed}");
            }

            // Reports about twenty times: 400 attempts give a line after every 20, and fewer than
            // 40 give one after each.
            if (++done % Math.Max(1, attempts.Length / 20) == 0)
            {
                Console.Error.WriteLine($"{done} of {attempts.Length} runs played");
            }

            yield return result;
        }
    }

    private static void PrintSummary(List<AttemptResult> results)
    {
        Console.WriteLine("level,runs,won,lost,unreadable,stuck,errors,median_stars");
        foreach (IGrouping<int, AttemptResult> level in results.GroupBy(result => result.Attempt.Level))
        {
            // Counts come in the order of the enum's values, which must match the header's
            // columns; a new outcome needs a column there.
            var counts = Enum.GetValues<Outcome>().Select(outcome => level.Count(result => result.Outcome == outcome));
            int[] stars = [.. level.Where(result => result.Outcome == Outcome.Won).Select(result => result.Stars).Order()];
            // Takes the upper middle of an even count: 1, 2, 3, 3 gives 3. Without a win the array
            // is empty and the median is 0.
            int medianStars = stars.ElementAtOrDefault(stars.Length / 2);
            Console.WriteLine($"{level.Key},{level.Count()},{string.Join(',', counts)},{medianStars}");
        }
    }

    /// <summary>
    /// The order must match the header that Run writes. The remark is left out, as it can hold
    /// commas and line breaks.
    /// </summary>
    private static string Details(AttemptResult result) => string.Join(
        ',', result.Attempt.Level, result.Attempt.Seed, result.Outcome, result.Stars, result.Moves, result.Seconds, result.Score);
}
