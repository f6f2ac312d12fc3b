/*
 * Measures speed first and memory second, in one window. Run opens it, warms up and prints the
 * table's head; PlayMoments then plays a fixed series of scenes through Measure, which prints a
 * row for each and gathers the totals that Run prints last. PlayLevelsInARow follows with a
 * stepper of its own that records no times. Both parts work by replacing the rig's Stepper, which
 * advances the game and decides when to draw.
 */
using System.Diagnostics;

namespace Wobblix.Playtest;

/// <summary>Plays the heaviest moments in a real window at the real pace, and prints how long steps and frames took.</summary>
internal sealed class FramesCommand(GameWindow window)
{
    private const int LevelsInARow = 50;

    private readonly List<(string Scene, double Milliseconds)> sceneChanges = [];
    private readonly Timings allSteps = [];
    private readonly Timings allFrames = [];

    public static int Run()
    {
        LinuxTuning.Apply();
        // The pace comes from the sleep in Measure; waiting for the display would hide the true
        // cost of a frame.
        using var window = GameWindow.Open(waitsForDisplay: false);
        CodeWarmer.Start();
        window.Preload(Art.Sheets);
        var command = new FramesCommand(window);
        Console.WriteLine($"Renderer: {window.RendererName}. Milliseconds as median, 99th percentile and worst.");
        Console.WriteLine($"{"",-28}{"step",24}{"whole frame",24}");
        command.PlayMoments();
        Console.WriteLine($"{"all together",-28}{command.allSteps}{command.allFrames}");
        // Scene changes are kept out of the table, so their worst times are listed separately.
        foreach (var scene in command.sceneChanges.GroupBy(change => change.Scene, change => change.Milliseconds))
        {
            Console.WriteLine($"Change of scene to {scene.Key}: {scene.Max():F0} ms at worst");
        }

        command.PlayLevelsInARow();
        Console.WriteLine($"Peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return 0;
    }

    private static void Fling(Rig rig)
    {
        for (int fling = 0; fling < 8; fling++)
        {
            rig.Drag(new Vector2(400, 400), new Vector2(400, -400), steps: 10);
            rig.Wait(1);
        }
    }

    /// <summary>
    /// The board still counts as waiting just after the swap, so without the second's pause isOver
    /// could be true before anything has moved.
    /// </summary>
    private static void SetOff(Rig rig, Func<bool> isOver)
    {
        rig.Swap((3, 4), (4, 4));
        rig.Wait(1);
        rig.WaitUntil(isOver, within: 120);
    }

    private Rig NewRig() => new() { RealSystem = new DesktopServices(window) };

    /// <summary>
    /// The moments share one rig and each starts where the last ended, so their order cannot
    /// change.
    /// </summary>
    private void PlayMoments()
    {
        // Level 1 is the prepared board, and 149 plain levels bring the map to 150.
        string levels = TestLevel.Document(
        [
            Tour.BoardWithMiddleRow(". . . @ @ . . . r").With("score", 20_000).With("moves", 25),
            .. Enumerable.Repeat(new TestLevel(TestLevel.Plain(3, 3)), 149),
        ]);
        Rig rig = NewRig().WithLevels(levels).Prefer(StoreManager.levelsUnlockedStr, 5);
        Measure("launch to the map", rig, () => rig.LaunchToMap().Wait(3));
        Measure("the map in a fling", rig, () => Fling(rig));
        Measure("into a level", rig, () => rig.OpenLevel(1).ReadHelpPages().Click(LoadThisLevel.SkipName));
        Measure("a quiet board", rig, () => rig.Wait(3));
        // The wave may itself reach the score and finish the level, after which the board would
        // not wait for a move again.
        Measure("a full-board wave", rig, () => SetOff(rig, () => Bot.BoardIsWaiting || WinningConditions.islevelfinish));
        // Makes the score goal met whatever the wave earned, while most of the 25 moves are
        // unused.
        MtkUtils.wc.scoreToReach = 0;
        Measure("a win with many leftovers", rig, () => rig.WaitUntil(() => rig.CanClick("LC_Next"), within: 180));
        Measure("the result, and back", rig, () =>
        {
            rig.Wait(4);
            rig.Click("LC_Next");
            rig.Wait(3);
        });
    }

    private void Measure(string moment, Rig rig, Action play)
    {
        (Timings steps, Timings frames) = ([], []);
        // Step time covers the game's logic alone, while frame time runs on through input and
        // drawing. The lists are new for each moment, so a row holds only its own figures.
        rig.Stepper = () =>
        {
            string scene = Scenes.CurrentName;
            var watch = Stopwatch.StartNew();
            Engine.Step();
            double step = watch.Elapsed.TotalMilliseconds;
            window.Input.Collect();
            window.Show(Engine.Draw);
            // A step that changes the scene includes loading, which would distort the percentiles,
            // so it is recorded apart.
            if (scene == Scenes.CurrentName)
            {
                steps.Add(step);
                frames.Add(watch.Elapsed.TotalMilliseconds);
            }
            else
            {
                sceneChanges.Add((Scenes.CurrentName, watch.Elapsed.TotalMilliseconds));
            }

            // Sleeps for what is left of the step: with a step of 20 ms and 12 ms of work, 8 ms. A
            // late frame gives 0, as a negative time would throw.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.StepSeconds - watch.Elapsed.TotalSeconds)));
        };
        play();
        allSteps.AddRange(steps);
        allFrames.AddRange(frames);
        Console.WriteLine($"{moment,-28}{steps}{frames}");
    }

    /// <summary>Faster than life, with a frame now and then, since only memory is watched here.</summary>
    private void PlayLevelsInARow()
    {
        Rig rig = NewRig().Prefer(StoreManager.levelsUnlockedStr, LevelsInARow + 1).LaunchToMap();
        // Nothing sleeps here, and outside loading only one step in each game second is drawn.
        rig.Stepper = () =>
        {
            Engine.Step();
            if (Scenes.IsLoading || Clock.Steps % Clock.StepsPerSecond == 0)
            {
                window.Show(Engine.Draw);
            }
        };
        for (int level = 1; level <= LevelsInARow; level++)
        {
            // The won and lost results have different close buttons; both must lead back to the
            // map, where the next level is opened.
            rig.Click(new Bot(rig.OpenLevel(level)).PlayToResult() == Outcome.Won ? "LC_Close" : "LF_Close");
            rig.WaitForScene(SceneNames.Map);
            rig.WallClock.Move(TimeSpan.FromHours(1));
            rig.Wait(2);
            // Emptied after each level, so that the list of played sounds does not pass for
            // growing memory.
            rig.Sound.Played.Clear();
            if (level % 10 == 0)
            {
                // Collects first, so the figure shows objects still in use and not garbage waiting
                // to be freed.
                long objects = GC.GetTotalMemory(forceFullCollection: true);
                Console.WriteLine($"After {level} levels: {Environment.WorkingSet >> 20} MB, {objects >> 20} MB of it objects");
            }
        }
    }
}
