namespace Wobblix.Tests;

/// <summary>The built-in levels must offer the move that their tutorial points at.</summary>
public sealed class TutorialLevelTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(8, 3 + 3)] // and the three rocks under it
    public void The_swap_down_into_the_middle_makes_the_taught_line(int level, int pieces)
    {
        Rig rig = new Rig().Prefer(StoreManager.levelsUnlockedStr, level).LaunchIntoLevel(level);
        (int x, int y) = (rig.Driver.boardWidth / 2, rig.Driver.boardHeight / 2);

        rig.Swap((x, y + 1), (x, y));
        rig.WaitUntil(() => rig.Driver.currentCombo > 0, within: 1);

        Assert.Equal(pieces, rig.Driver.Cells.Count(cell => cell.pd is not NormalPiece && cell.panel.pnd is BasicPanel));
    }
}
