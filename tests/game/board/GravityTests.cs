/*
 * Checks how the board refills after a piece is taken, under different gravities, square and
 * hexagon cells, holes, locks and portals. A test draws a small board as rows from the top, opens
 * it, removes or moves one piece and waits until the board settles. Cells are addressed as x from
 * the left and y from the bottom.
 */
namespace Wobblix.Tests;

public class GravityTests
{
    /// <summary>The red piece is the one that must arrive when the orange one is taken. A slash ends a row.</summary>
    [Theory]
    [InlineData(Gravity.DOWN, false, ". r ./. o .")]
    [InlineData(Gravity.UP, false, ". o ./. r .")]
    [InlineData(Gravity.LEFT, false, ". o r/. . .")]
    [InlineData(Gravity.RIGHT, false, "r o ./. . .")]
    [InlineData(Gravity.DOWN, true, ". r ./. o .")]
    [InlineData(Gravity.DOWN, false, ". r ./. _ ./. _ ./. o .")]
    [InlineData(Gravity.DOWN, false, "r # y/. o .")]
    [InlineData(Gravity.DOWN, false, "# yF r/. o .")]
    [InlineData(Gravity.LEFT, false, ". . r/. o #/. . y")]
    [InlineData(Gravity.DOWN, true, ". # ./r o y")]
    [InlineData(Gravity.DOWN, false, "y r B2 B1/. A1 . o/A2 _ . .")]
    [InlineData(Gravity.RIGHT, false, ". r A0/B0 o .")]
    public void An_empty_cell_is_filled_from_upstream(Gravity gravity, bool hex, string rows)
    {
        // Colour bombs at the far end give the board a move, so that it is not reshuffled.
        string[] withMove = [.. rows.Split('/').Select(row => gravity == Gravity.LEFT ? $"@ {row}" : $"{row} @")];
        Rig rig = new TestLevel(withMove) { Gravity = gravity, Hex = hex }.Open();
        // Slot 1 is the orange piece. Single makes a drawing with a second orange or red normal
        // piece fail here instead of testing the wrong cell.
        Board gap = rig.Driver.Cells.Single(cell => cell is { pd: NormalPiece, piece.slotNum: 1 });
        GamePiece red = rig.Driver.Cells.Single(cell => cell is { pd: NormalPiece, piece.slotNum: BoardRuns.Red }).piece!;

        gap.piece!.removePiece();

        rig.WaitUntil(() => gap.isFilled, within: 3);
        // The very same object has to arrive; a new red piece would not do.
        Assert.Same(red, gap.piece);
    }

    [Fact]
    public void Cells_beyond_a_lock_stay_empty_and_the_board_still_settles()
    {
        // The locked piece sits at (5, 1), right above the cell that is emptied, and does not
        // fall. TakePiece waits for a stable board, so a board that keeps trying to fill the gap
        // fails too.
        Rig rig = new TestLevel(". . . . . .", ". . . . . rL", ". . . . . .").Open();

        rig.TakePiece(5, 0);

        Assert.False(rig.Cell(5, 0).isFilled);
    }

    [Fact]
    public void A_portal_that_feeds_itself_still_fills_its_column()
    {
        Rig rig = new TestLevel(". . . . B", ". . . . r", ". . . . o", ". . . . A").Open();

        rig.TakePiece(4, 1);

        // Counted from the bottom: the two middle cells of the column are filled, the portal cells
        // at 0 and 3 are empty.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(y => rig.Cell(4, y).isFilled));
    }

    [Fact]
    public void A_piece_left_in_a_hole_is_brought_back_into_play()
    {
        Rig rig = new TestLevel(". . . . r*", ". . . . _", ". . . . .").Open();
        GamePiece bomb = rig.Cell(4, 2).piece!;

        (rig.Cell(4, 1).piece, rig.Cell(4, 2).piece) = (bomb, null);
        // The bomb was moved by hand behind the board's back, so the board has to be told to look
        // again.
        rig.Driver.notifyBoardHasChanged();
        rig.WaitForStableBoard();

        Assert.False(rig.Cell(4, 1).isFilled);
        // The bomb must come out of the hole as a bomb and still be one the player can swap.
        Assert.True(bomb is { pd: BombPiece, master.CanBeSwapped: true });
    }

    [Fact]
    public void In_appear_mode_nothing_falls()
    {
        Rig rig = new TestLevel(". . . . r", ". . . . .", ". . . . o").Open();
        // Set after the launch and before the piece is taken, so that it governs this refill.
        rig.Driver.newPieceMode = NewPieceMethod.Appear;
        GamePiece? red = rig.Cell(4, 2).piece;

        rig.TakePiece(4, 0);

        Assert.True(rig.Cell(4, 0).isFilled);
        // The red piece above has not moved, so the filled cell got its piece in place.
        Assert.Same(red, rig.Cell(4, 2).piece);
    }
}
