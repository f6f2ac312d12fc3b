/*
 * Drives the game through static state that Launch sets, so Launch has to come before Step, Draw
 * and Shutdown. A step advances the clock, then runs scenes, input, scripts, scheduled work and
 * tweens in a fixed order, and looks after preferences and storage last.
 */
namespace Wobblix.Platform;

/// <summary>What a host calls to run a game: launch it once, then step it sixty times a second and draw it.</summary>
public static class Engine
{
    public static bool QuitRequested { get; private set; }

    internal static Host Host { get; private set; } = null!;
    internal static GameDefinition Game { get; private set; } = null!;

    public static void Launch(Host host, GameDefinition game, int seed)
    {
        Host = host;
        Game = game;
        // Comes before the first scene opens, since Chance has no random source until it is
        // seeded.
        Chance.Seed(seed);
        PreferenceFile.Load();
        Scenes.Open(game.Scenes[0]);
    }

    public static void Step()
    {
        if (Clock.IsHeld)
        {
            // Nothing is taken from Host.Input while the game is held.
            return;
        }

        Clock.Advance();
        Scenes.Step();
        Lifecycle.StartNewcomers();
        ReadInput();
        Lifecycle.Step();
        Scheduler.Step();
        Lifecycle.StartNewcomers();
        Tween.StepAll();
        Lifecycle.EndStep();
        PreferenceFile.SaveIfDue();
        Device.WatchStorage();
    }

    public static void Draw(ICanvas canvas) => FrameComposer.Draw(canvas);

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Shutdown()
    {
        // Scripts hear of the quit first, so preferences that they set in OnQuit are still saved.
        Lifecycle.Tell(Scenes.World.FindAll<Script>(), static script => script.OnQuit());
        PreferenceFile.Save();
        Host.Storage.Flush();
    }

    private static void ReadInput()
    {
        Pointer.BeginStep();
        Keys.BeginStep();
        while (Host.Input.TryTake(out InputEvent input))
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
            {
                Keys.Take(input);
            }
            else
            {
                Pointer.Take(input);
            }
        }

        Pointer.EndInput();
    }
}
