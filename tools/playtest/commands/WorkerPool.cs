using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Wobblix.Playtest;

/// <summary>
/// Spreads jobs over all cores. A process holds one game at a time, so each core gets a copy of this program, which takes
/// jobs and gives results as lines of JSON. That also lets a run that hangs or crashes be ended and reported.
/// </summary>
/// <param name="role">The command under which a copy calls <see cref="Serve"/>.</param>
/// <param name="patience">Real time after which a job counts as hung.</param>
/// <param name="lost">The result of a job whose worker hung (true) or died (false).</param>
internal sealed class WorkerPool<TJob, TResult>(string role, TimeSpan patience, Func<TJob, bool, TResult> lost)
{
    public int Serve(Func<TJob, TResult> work)
    {
        while (Console.ReadLine() is { } line)
        {
            Console.WriteLine(JsonSerializer.Serialize(work(JsonSerializer.Deserialize<TJob>(line)!)));
        }

        return 0;
    }

    /// <summary>The results, as they come in.</summary>
    public IEnumerable<TResult> Run(IReadOnlyCollection<TJob> jobs)
    {
        var waiting = new ConcurrentQueue<TJob>(jobs);
        using var results = new BlockingCollection<TResult>();
        Task[] crews = [.. Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(() => Drain(waiting, results), TaskCreationOptions.LongRunning))];
        Task finished = Task.WhenAll(crews).ContinueWith(_ => results.CompleteAdding());
        foreach (TResult result in results.GetConsumingEnumerable())
        {
            yield return result;
        }

        Task.WaitAll([.. crews, finished]);
    }

    private void Drain(ConcurrentQueue<TJob> waiting, BlockingCollection<TResult> results)
    {
        while (!waiting.IsEmpty)
        {
            using Process worker = StartWorker();
            for (bool isSound = true; isSound && waiting.TryDequeue(out TJob? job);)
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(job));
                Task<string?> answer = worker.StandardOutput.ReadLineAsync();
                bool hung = !answer.Wait(patience);
                isSound = !hung && answer.Result is not null;
                results.Add(isSound ? JsonSerializer.Deserialize<TResult>(answer.Result!)! : lost(job, hung));
            }

            worker.Kill();
        }
    }

    private Process StartWorker()
    {
        string program = Environment.ProcessPath!;
        string[] arguments =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Rig).Assembly.Location, role] : [role];
        return Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
