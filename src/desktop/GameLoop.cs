using System.Diagnostics;

namespace Wobblix.Desktop;

/// <summary>Steps a game at a fixed rate and shows it in a window, whatever the display's own rate.</summary>
public sealed class GameLoop(GameWindow window, Action step, Action<ICanvas> draw)
{
    /// <summary>A minimised game runs on just long enough to save its last changes.</summary>
    private const int StepsBeforeSleep = 90;

    private readonly StepPacer pacer = new();
    private int unseenSteps;

    /// <summary>Raised with true when the game goes to sleep in a minimised window, and with false when it wakes.</summary>
    public event Action<bool>? SleepChanged;

    /// <summary>Returns when the window is closed or the game says that it is done.</summary>
    public void Run(Func<bool> isDone)
    {
        long last = Stopwatch.GetTimestamp();
        while (!window.Input.CloseRequested && !isDone())
        {
            long now = Stopwatch.GetTimestamp();
            int steps = pacer.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (steps == 0)
            {
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
            }
            else
            {
                RunFrame(steps);
            }
        }
    }

    private void RunFrame(int steps)
    {
        window.Input.Collect();
        for (int i = 0; i < steps; i++)
        {
            step();
        }

        unseenSteps = window.IsMinimised ? unseenSteps + steps : 0;
        if (unseenSteps == 0)
        {
            window.Show(draw);
        }
        else if (unseenSteps >= StepsBeforeSleep)
        {
            Sleep();
        }
    }

    private void Sleep()
    {
        SleepChanged?.Invoke(true);
        while (window.IsMinimised && !window.Input.CloseRequested)
        {
            window.Input.AwaitEvent();
        }

        SleepChanged?.Invoke(false);
    }
}
