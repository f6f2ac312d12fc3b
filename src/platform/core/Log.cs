namespace Wobblix.Platform;

/// <summary>The game's log. Errors also reach the terminal.</summary>
public static class Log
{
    /// <summary>A callback or a routine threw, and that piece of work has ended.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string line) => Engine.Host.Storage.AppendToLog(line, isError: false);

    public static void Error(string line) => Engine.Host.Storage.AppendToLog(line, isError: true);

    /// <summary>Runs a piece of the game's work so that its failure ends that piece only.</summary>
    internal static bool Guard<T>(T subject, Action<T> work)
    {
        try
        {
            work(subject);
            return true;
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
            Faulted?.Invoke(exception);
            return false;
        }
    }
}
