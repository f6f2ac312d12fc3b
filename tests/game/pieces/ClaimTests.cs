/*
 * Completes lines of one colour and checks the special left behind, how it is counted and scored,
 * and how merged pieces move on a stage. A line is started either by a swap or by recolouring
 * pieces and then setting isActive on a cell, which has that cell scanned. A score above zero is
 * the sign that the line was claimed.
 */
using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class ClaimTests
{
    /// <summary>In every case the piece at (3, 4) goes down into (3, 3).</summary>
    [Theory]
    [InlineData("3,4:r 2,3:r 4,3:r", false, null)]
    [InlineData("3,4:r 1,3:r 2,3:r 4,3:r", false, typeof(VerticalPiece))]
    [InlineData("3,4:r 2,3:r 4,3:r 3,2:r 3,1:r", false, typeof(BombPiece))]
    [InlineData("3,4:r 1,3:r 2,3:r 4,3:r 3,2:r 3,1:r", false, typeof(BombPiece))]
    [InlineData("3,4:r 1,3:r 2,3:r 4,3:r 5,3:r", false, typeof(SpecialFive))]
    [InlineData("3,4:r 1,2:r 2,2:r 4,3:r", true, typeof(VerticalPiece))]
    [InlineData("3,4:rC 1,3:r 2,3:r 4,3:r", false, null)]
    public void A_line_leaves_its_special_where_it_was_made(string cells, bool hex, Type? special)
    {
        Rig rig = new TestLevel(Rows(7, cells)) { Hex = hex }.Open();

        rig.Swap((3, 4), (3, 3));
        rig.WaitUntil(() => rig.Driver.score > 0, within: 1);

        // Null means that the cell was emptied and no special was left, as after a plain three.
        // The last case makes four in a row, but with a character as the moved piece, and also
        // expects none.
        Assert.Equal(special, rig.Cell(3, 3).pd?.GetType());
        Assert.DoesNotContain(rig.Driver.Cells, cell => cell.pd is NormalPiece && cell.piece!.slotNum == 0);
    }

    /// <summary>The red line through (3, 3) is made at once, as a cascade would make it, and (3, 3) is scanned.</summary>
    [Theory]
    [InlineData("3,0 3,1 3,2", UsageSlot.HorizontalMade)]
    [InlineData("0,3 1,3 2,3", UsageSlot.VerticalMade)]
    [InlineData("2,3 4,3 3,2 3,1", UsageSlot.BombMade)]
    [InlineData("0,3 1,3 2,3 4,3", UsageSlot.ColourBombMade)]
    [InlineData("0,3 1,3 2,3 4,3 5,3", UsageSlot.SixMade)]
    public void Each_special_that_a_line_makes_is_counted_once_as_its_kind(string others, UsageSlot made)
    {
        Rig rig = new TestLevel(Rows(7, "3,3:r")).Open();
        foreach (int[] xy in others.Split(' ').Select(cell => cell.Split(',').Select(int.Parse).ToArray()))
        {
            rig.Cell(xy[0], xy[1]).piece!.resetMe(rig.Driver.pieceTypes[PieceCode.Normal], Red);
        }

        // Set only after the others are red, with no step in between, so the scan meets the whole
        // line and cannot claim a shorter part first.
        rig.Cell(3, 3).isActive = true;
        rig.WaitUntil(() => rig.Driver.score > 0, within: 1);

        // The whole array is compared, so a special counted twice, or under a second kind as well,
        // fails too.
        int[] expected = new int[Enum.GetValues<UsageSlot>().Length];
        expected[(int)made] = 1;
        Assert.Equal(expected, Preferences.Ints("objCollectedCount") ?? []);
    }

    [Theory]
    [InlineData(4, typeof(HorizontalPiece))]
    [InlineData(6, typeof(SpecialSix))]
    public void A_long_column_makes_its_special(int length, Type special)
    {
        Rig rig = new TestLevel(Rows(7, "0,6:o")).Open();
        // The first cells of the list run up column 0, so a length of 4 recolours (0,0) to (0,3),
        // and the scan starts inside the line at (0,2).
        rig.Driver.Cells[..length].ToList().ForEach(cell => cell.piece!.resetMe(cell.pd!, 0));

        rig.Cell(0, 2).isActive = true;
        rig.WaitUntil(() => rig.Driver.score > 0, within: 1);

        Assert.IsType(special, rig.Cell(0, 2).pd);
        Assert.Equal(length * 10 * rig.Cell(0, 2).pd!.scorePerCube, rig.Driver.score);
    }

    [Fact]
    public void Macarons_merge_into_a_cupcake_and_cupcakes_into_a_counted_cake()
    {
        Rig rig = new TestLevel("r o r o", "o y o y", "r g y r", "g o g y").With("meregethings", 2).Open();

        // Brings the g from (1,1) down between the two in the bottom row, g o g, which makes
        // three.
        rig.Swap((1, 1), (1, 0));
        rig.WaitUntil(() => rig.Driver.score > 0, within: 1);
        Assert.Equal(PieceColour.SecondMergeStage, rig.Cell(1, 0).piece!.slotNum);

        // The cleared cells must be filled again before their pieces can be reset to the second
        // stage.
        rig.WaitForStableBoard();
        foreach (Board cell in (Board[])[rig.Cell(0, 0), rig.Cell(1, 0), rig.Cell(2, 0)])
        {
            cell.piece!.resetMe(rig.Driver.pieceTypes[PieceCode.Normal], PieceColour.SecondMergeStage);
            cell.isActive = true;
        }

        rig.Wait(0.3f);
        Assert.True(rig.Sees("Cake"));
        rig.Wait(0.5f);
        Assert.Equal(1, rig.Driver.Goals.MergesCollected);
    }
}
