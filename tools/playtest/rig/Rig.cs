using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Wobblix.Playtest;

/// <summary>
/// The real game, without a window, from a seed, as fast as the machine allows. The game keeps its state in static fields,
/// so a process runs one launch at a time: each <see cref="Launch"/> ends the one before.
/// </summary>
/// <param name="game">Wobblix, unless a test brings scenes of its own.</param>
public sealed partial class Rig(int seed = 1, GameDefinition? game = null)
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly Dictionary<string, object> givenPreferences = [];
    private readonly MemoryInput input = new();
    private Exception? fault;
    private int launches;

    public MemoryStorage Storage { get; } = new();
    public MemorySound Sound { get; } = new();
    public MemoryWeb Web { get; } = new();
    public MemorySystem System { get; } = new();
    public MemoryClock WallClock { get; } = new();

    /// <summary>Takes the place of <see cref="Web"/>.</summary>
    public IWebClient? RealWeb { get; init; }

    /// <summary>Takes the place of <see cref="Sound"/>.</summary>
    public ISoundOutput? RealSound { get; init; }

    /// <summary>Takes the place of <see cref="System"/>.</summary>
    public ISystemServices? RealSystem { get; init; }

    /// <summary>Takes the place of a plain step of the engine, to time it or to draw it.</summary>
    public Action Stepper { get; set; } = Engine.Step;

    /// <summary>Gives a stored number, text or array to the first launch.</summary>
    public Rig Prefer(string key, object value)
    {
        givenPreferences[key] = value;
        Storage.Write("preferences.json", JsonSerializer.Serialize(givenPreferences));
        return this;
    }

    /// <summary>Starts the game on what is in <see cref="Storage"/>. On a running game, that is a kill and a new start.</summary>
    public Rig Launch()
    {
        PristineStatics.Restore();
        input.Clear();
        Log.Faulted += exception => fault ??= exception;
        var host = new Host(RealSound ?? Sound, input, Storage, RealWeb ?? Web, WallClock, RealSystem ?? System);
        Engine.Launch(host, game ?? WobblixGame.Definition, seed + launches++);
        ThrowOnFault();
        return this;
    }

    /// <summary>Closes the game properly and starts it again.</summary>
    public Rig Restart(TimeSpan closedFor = default)
    {
        Engine.Shutdown();
        WallClock.Move(closedFor);
        return Launch();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            WallClock.Move(StepTime);
            Stepper();
            ThrowOnFault();
        }
    }

    public void Wait(float seconds) => Step(Clock.StepsIn(seconds));

    /// <returns>Whether it came true in time.</returns>
    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        for (int left = Clock.StepsIn(within); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryWaitUntil(condition, within))
        {
            throw new RigException($"Waited {within} s in {Scenes.CurrentName} in vain for {awaited}.");
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.CurrentName == name, awaited: $"the scene {name}");

    private void ThrowOnFault()
    {
        if (fault is { } exception)
        {
            fault = null;
            throw new RigException($"The game threw in {Scenes.CurrentName} at {Clock.Seconds:F2} s (seed {seed}).", exception);
        }
    }
}
