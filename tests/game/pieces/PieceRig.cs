namespace Wobblix.Tests;

/// <summary>What the tests of the pieces share.</summary>
internal static class PieceRig
{
    public static Rig Open(TestLevel level, int seed = 1) => new Rig(seed).WithLevels(TestLevel.Document(level)).LaunchIntoLevel();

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
