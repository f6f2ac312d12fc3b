namespace Wobblix.Tests;

/// <summary>Short roads for the tests of the board and its pieces.</summary>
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

    /// <summary>Cells written as "x,y:signs", on a square of filler jellies.</summary>
    public static string[] Rows(int side, string cells)
    {
        var given = cells.Split(' ').Select(cell => cell.Split(':')).ToDictionary(cell => cell[0], cell => cell[1]);
        IEnumerable<int> range = Enumerable.Range(0, side);
        return [.. range.Reverse().Select(y => string.Join(' ', range.Select(x => given.GetValueOrDefault($"{x},{y}", "."))))];
    }

    /// <summary>Stops falls and line scans, but no power, so that what a power clears stays empty.</summary>
    public static void HoldBoard() => Board.IsShuffling = true;

    /// <summary>The board as rows from the top, with an x for every empty cell.</summary>
    public static string Gaps(this Rig rig) => string.Join(' ', rig.Driver.Cells
        .GroupBy(cell => cell.Y)
        .Reverse()
        .Select(row => string.Concat(row.Select(cell => cell.isFilled ? '.' : 'x'))));

    public static List<Board> CellsWith<TKind>(this Rig rig) => [.. rig.Driver.Cells.Where(cell => cell.pd is TKind)];
}
