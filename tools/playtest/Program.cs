/*
 * Picks a command by the first word and makes its result the exit code of the process. The two
 * worker roles are matched as well, though the usage text does not list them.
 */
namespace Wobblix.Playtest;

internal static class Program
{
    private const string Usage = """
        playtest levels [--document FILE] [--levels A-B] [--runs N] [--seed S] [--details FILE]
            The bot plays levels. Prints CSV; --details also writes a line for every run.
        playtest monkey [--minutes M] [--seed S]
            Random input for M game minutes.
        playtest tour DIR
            Saves a picture of every screen.
        playtest frames
            Times the heaviest moments in a real window.
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The patterns also check the number of words: "tour" without a folder or "frames"
            // with an extra word falls through to the usage error.
            return args switch
            {
                ["levels", .. var options] => LevelsCommand.Run(options),
                ["monkey", .. var options] => MonkeyCommand.Run(options),
                ["tour", var folder] => Tour.Run(folder),
                ["frames"] => FramesCommand.Run(),
                [LevelsCommand.WorkerRole] => LevelsCommand.Serve(),
                [MonkeyCommand.WorkerRole] => MonkeyCommand.Serve(),
                _ => throw new UsageException("Name a command."),
            };
        }
        catch (UsageException mistake)
        {
            // Commands throw the same exception for bad options, so those end here too, with exit
            // code 2. Levels returns 1 when runs fail.
            Console.Error.WriteLine($"{mistake.Message}\n\n{Usage}");
            return 2;
        }
    }
}
