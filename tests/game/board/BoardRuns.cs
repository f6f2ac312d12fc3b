namespace Wobblix.Tests;

/// <summary>Short roads for the tests of the board.</summary>
internal static class BoardRuns
{
    public const int Red = 0;

    public static Rig Open(this TestLevel level, int seed = 1) =>
        new Rig(seed).WithLevels(TestLevel.Document(level)).LaunchIntoLevel();

    /// <summary>Swaps, and stops in the step in which the first line is cleared, before any refill can add to it.</summary>
    public static void SwapUntilCleared(this Rig rig, (int X, int Y) from, (int X, int Y) to)
    {
        long before = rig.Driver.score;
        rig.Swap(from, to);
        rig.WaitUntil(() => rig.Driver.score > before, within: 1);
    }

    /// <summary>Empties a cell without hitting anything, and lets the board refill it.</summary>
    public static void TakePiece(this Rig rig, int x, int y)
    {
        rig.Cell(x, y).piece!.removePiece();
        rig.WaitForStableBoard();
    }
}
