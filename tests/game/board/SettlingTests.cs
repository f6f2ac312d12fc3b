using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class SettlingTests
{
    /// <summary>A long sequence set off on a settled board, and what it is set off with.</summary>
    [Theory]
    [InlineData("two colour bombs, one after the other", "2,3:@ 2,2:r 0,1:@ 0,0:o 4,4:r 4,2:o 1,4:o")]
    [InlineData("the rainbow jelly on a bomb", "2,2:r* 0,0:r 4,4:r 0,4:r 4,0:r")]
    [InlineData("the colour changer", "2,2:r 0,0:r 4,4:r 0,4:r")]
    public void The_board_does_not_count_as_settled_while_anything_on_it_is_at_work(string sequence, string cells)
    {
        Rig rig = new TestLevel(Rows(5, cells)).Open();
        rig.WaitForStableBoard();
        Assert.True(CountsAsSettled(rig));

        switch (sequence)
        {
            case "two colour bombs, one after the other":
                rig.Swap((2, 3), (2, 2));
                Watch(rig, seconds: 2);
                rig.Swap((0, 1), (0, 0));
                break;
            case "the rainbow jelly on a bomb":
                BoosterPowers.Fire(Booster.RainbowJelly, rig.Cell(2, 2));
                break;
            default:
                ExtraPack.ColorPowerNumber = 2;
                SpecialFive.mee.colorChange_tibor([2, 2], rig.Cell(2, 2), 0, 2, visuals: true);
                break;
        }

        Watch(rig, seconds: 10);
        Assert.True(CountsAsSettled(rig) && !IsAtWork(rig));
    }

    /// <summary>The goal controller may decide the level, or a hint or a reshuffle is under way.</summary>
    private static bool CountsAsSettled(Rig rig) =>
        (MtkRelay.isStabled && rig.Driver.IsAtRest) || rig.Driver.suggestedPieces.Count > 0 || Board.IsShuffling;

    /// <summary>A bolt flies, a piece is away from its cell, or a special waits to be fired.</summary>
    private static bool IsAtWork(Rig rig) =>
        Scenes.Root.FindAll<Lightning>().Any()
        || rig.Driver.Cells.Any(cell => cell.isFilled && (
            cell.pd is LinePiece or BombPiece
            || Vector2.Distance(cell.piece.thisPiece!.Position.AsVector2(), cell.position.AsVector2()) > 0.01f));

    private static void Watch(Rig rig, float seconds)
    {
        for (int step = 0; step < Clock.StepsIn(seconds); step++)
        {
            rig.Step();
            Assert.False(CountsAsSettled(rig) && IsAtWork(rig), $"The board counts as settled {step} steps on, while it is at work.");
        }
    }
}
