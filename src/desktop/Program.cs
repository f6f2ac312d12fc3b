/*
 * Sets the game up, runs it to its end and turns a DesktopException into one line on standard
 * error and exit code 1. Play opens the window and the services, passes them to the engine in a
 * Host, then lets GameLoop drive Engine.Step and Engine.Draw.
 */
namespace Wobblix.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            LinuxTuning.Apply();
            Play();
            return 0;
        }
        catch (DesktopException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Play()
    {
        // The table of pictures is set up while the window opens, which is mostly waiting.
        Task<Sheet[]> sheets = Task.Run(() => Art.Sheets);
        using var window = GameWindow.Open();
        window.Preload(sheets.Result);
        using var storage = new FolderStorage(FolderStorage.DefaultLocation, Console.Error);
        using var web = new HttpWebClient();
        using var mixer =
            new Mixer(clip => WaveFile.Open(BakedFiles.PathOf(clip)), line => storage.AppendToLog(line, isError: true));
        // Declared after the mixer so that it is disposed first: the audio callback must be gone
        // before the wave files close.
        using var speakers = new SoundDevice(mixer);

        var host = new Host(mixer, window.Input, storage, web, TimeProvider.System, new DesktopServices(window));
        Engine.Launch(host, WobblixGame.Definition, Random.Shared.Next());
        CodeWarmer.Start();
        var loop = new GameLoop(window, Engine.Step, Engine.Draw);
        loop.SleepChanged += speakers.SetPaused;
        try
        {
            loop.Run(() => Engine.QuitRequested);
        }
        finally
        {
            // Runs even when the loop throws, and before the window and storage above are
            // disposed.
            Engine.Shutdown();
        }
    }
}
