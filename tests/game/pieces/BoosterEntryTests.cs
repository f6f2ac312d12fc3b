/*
 * Fires a booster at the middle of a five by five board and compares the cells that it empties,
 * then recolours three kinds of piece and checks that each keeps its kind.
 */
using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class BoosterEntryTests
{
    /// <summary>
    /// Cells count y from the bottom, but gaps list rows from the top: the red at 0,0 is the first
    /// sign of the last group.
    /// </summary>
    [Theory]
    [InlineData("magic_pwr", "2,2:r 0,0:r", "..... ..... ..x.. ..... x....")]
    [InlineData("magic_pwr", "2,2:r- 0,0:r", "..... ..... ..x.. ..... xxxxx")]
    [InlineData("magic_pwr", "2,2:r| 0,0:r", "x.... x.... x.x.. x.... x....")]
    [InlineData("magic_pwr", "2,2:r* 0,0:r 4,4:r", "...xx ...xx ..x.. xx... xx...")]
    [InlineData("magic_pwr", "2,2:@ 0,0:r", "xxxxx xxxxx xxxxx xxxxx xxxxx")]
    [InlineData("chocogrid_pwr", "2,2:r-", ".xxx. xxxxx xxxxx xxxxx .xxx.")]
    public void A_booster_on_the_middle_piece_clears_by_its_kind(string booster, string cells, string gaps)
    {
        Rig rig = new TestLevel(Rows(5, cells)).Open();
        HoldBoard();

        BoosterPowers.Fire(Booster.WithId(booster)!, rig.Cell(2, 2));
        rig.Wait(5);

        Assert.Equal(gaps, rig.Gaps());
        Assert.False(SpecialFive.BoardShouldNotStable);
    }

    [Fact]
    public void The_colour_changer_keeps_each_pieces_kind_and_shows_it_in_the_new_colour()
    {
        Rig rig = new TestLevel(Rows(5, "2,2:r 0,0:r- 4,4:r!7")).Open();
        ExtraPack.ColorPowerNumber = 2;

        SpecialFive.mee.colorChange_tibor([2, 2], rig.Cell(2, 2), 0, 2, visuals: true);
        rig.Wait(1.5f);

        GamePiece[] changed = [rig.Cell(2, 2).piece!, rig.Cell(0, 0).piece!, rig.Cell(4, 4).piece!];
        Assert.All(changed, piece => Assert.Equal(2, piece.slotNum));
        // Pictures follow the order of the changed array: plain, row and timer piece, each in its
        // yellow form. The bomb's 7 must also survive the change.
        Assert.Equal(
            [Art.Board.JellyYellow, Art.Board.JellyRowYellow, Art.Board.TimerBombYellow],
            changed.Select(piece => piece.childPiece!.Sprite.Picture));
        Assert.Contains("7", rig.Texts);
    }
}
