/*
 * Covers the swap from pointer to result: lines that clear, swaps that are refused, drags cut
 * short by a pause, the geometry behind lines and neighbours, hints, and the state a new level
 * starts with. Most tests use ThreeReds, whose one prepared move is (2, 1) to (2, 0).
 */
namespace Wobblix.Tests;

public class SwapTests
{
    /// <summary>
    /// Two reds lie at (0, 0) and (1, 0), and the third waits at (2, 1), one cell above the gap.
    /// Each access builds a new level, so settings added in one test do not reach another.
    /// </summary>
    private static TestLevel ThreeReds => new(". . . . .", ". . r . .", "r r . . .");

    [Fact]
    public void A_line_is_cleared_scored_and_refilled()
    {
        Rig rig = ThreeReds.With("score", "96X").With("collecttarget", 999).Open();

        rig.SwapUntilCleared((2, 1), (2, 0));

        // These are read as soon as the line is gone, before refilled pieces can form lines of
        // their own and add to the score.
        Assert.Equal((1, 60L, 3), (GameManager.moves, GameManager.scoreToShow, rig.Driver.matchCount[BoardRuns.Red]));
        Assert.Equal((60f, 3), (bar.barDisplay, bar.StarCount));
        Assert.Single(rig.Sound.Played, Sounds.Match);
        rig.WaitForStableBoard();
        Assert.All(rig.Driver.Cells, cell => Assert.True(cell.isFilled));
        Assert.Equal(0, rig.Driver.currentCombo);
    }

    /// <summary>
    /// The first swap lacks a line, so it is made, taken back and heard as a bad move. The other
    /// two would complete the bottom row, but lock or frost holds the red, so the swap never starts
    /// and no sound plays.
    /// </summary>
    [Theory]
    [InlineData(". . r . .", 1, 0, 1, 1, true)] // no line
    [InlineData(". . rL . .", 2, 1, 2, 0, false)]
    [InlineData(". . rF . .", 2, 1, 2, 0, false)]
    public void A_swap_that_is_no_move_changes_nothing(string middleRow, int x1, int y1, int x2, int y2, bool isTakenBack)
    {
        Rig rig = new TestLevel(". . . . . .", $"{middleRow} .", "r r . . . .").Open();
        GamePiece?[] before = [.. rig.Driver.Cells.Select(cell => cell.piece)];

        rig.Play((x1, y1), (x2, y2));

        Assert.Equal(before, rig.Driver.Cells.Select(cell => cell.piece));
        Assert.Equal((0, true), (GameManager.moves, rig.Driver.canMove));
        Assert.Equal(isTakenBack, rig.Sound.Played.Contains(Sounds.BadMove));
    }

    [Fact]
    public void A_release_during_a_pause_ends_the_drag()
    {
        Rig rig = ThreeReds.Open();

        rig.Send(InputKind.PointerDown, rig.PointOf(rig.Cell(2, 1)));
        rig.Step();
        GameManager.gamePaused = true;
        // The release arrives while the game is paused and must still end the drag. If it were
        // ignored, the later move over (2, 0) would finish the swap, complete the line and count
        // as a move.
        rig.Send(InputKind.PointerUp, rig.PointOf(rig.Cell(2, 1)));
        rig.Step();
        GameManager.gamePaused = false;
        rig.Send(InputKind.PointerMoved, rig.PointOf(rig.Cell(2, 0)));
        rig.Wait(1);

        Assert.Equal(0, GameManager.moves);
    }

    [Fact]
    public void Hexagons_line_up_along_their_diagonals()
    {
        Rig rig = new TestLevel(". . . .", ". . r .", ". r . .", "r . . .") { Hex = true }.Open();

        // The reds end at (0, 0), (1, 1) and (2, 1). Neighbouring columns are staggered by half a
        // tile, so these cells lie on one straight diagonal, although their coordinates do not.
        rig.SwapUntilCleared((2, 2), (2, 1));

        Assert.Equal([(0, 0), (1, 1), (2, 1)], rig.Driver.Cells.Where(cell => !cell.isFilled).Select(cell => (cell.X, cell.Y)));
    }

    [Theory]
    [InlineData(false, 4, 8, 16)]
    [InlineData(true, 6, 6, 12)]
    public void Neighbours_lie_one_tile_apart_and_rings_grow_round_them(bool hex, int neighbours, int firstRing, int secondRing)
    {
        Rig rig = new TestLevel(TestLevel.Plain(7, 7)) { Hex = hex }.Open();

        // One even and one odd column, because staggered columns reach their neighbours by
        // different offsets. Both cells are at least two tiles from the edge, so no ring is cut
        // off.
        foreach (Board cell in (Board[])[rig.Cell(2, 3), rig.Cell(3, 3)])
        {
            List<Board> rings = rig.Driver.getBoardsFromDistance(cell, 1, 2);
            Assert.Equal((neighbours, firstRing + secondRing), (cell.allNeighbourBoards.Count, rings.Count));
            // The list must run from the inner ring outwards, since its first entries are taken as
            // ring one. On squares that ring has 8 cells, the 4 neighbours and the 4 diagonals.
            Assert.All(cell.allNeighbourBoards, other => Assert.Contains(other, rings[..firstRing]));
            Assert.All(cell.allNeighbourBoards, other => Assert.Equal(2.6, (cell.position - other.position).Length(), 0.01));
        }
    }

    [Fact]
    public void A_hint_pulses_after_five_seconds_until_the_board_changes()
    {
        Rig rig = ThreeReds.Open();
        rig.Play((2, 1), (2, 0));
        rig.WaitUntil(() => rig.Driver.suggestedPieces.Count > 0);
        GamePiece hinted = Assert.Single(rig.Driver.suggestedPieces);
        Assert.Contains(rig.PossibleMoves(), move => move.From == hinted.master);

        // The two waits end at 4.9 and 5.1 seconds, on either side of the moment when the pulse
        // begins.
        rig.Wait(4.9f);
        Assert.Equal(hinted.RestScale, hinted.thisPiece!.Scale);
        rig.Wait(0.2f);
        Assert.NotEqual(hinted.RestScale, hinted.thisPiece.Scale);
        rig.Driver.notifyBoardHasChanged();
        rig.Step();
        Assert.Equal(hinted.RestScale, hinted.thisPiece.Scale);
    }

    [Fact]
    public void A_level_starts_free_of_what_the_last_one_was_doing()
    {
        Rig rig = ThreeReds.Open();
        // The power is still waiting out its delay of 0.5 seconds when the level is loaded again.
        // The wait after loading is just as long, so a leftover of it would have time to act on
        // the new board.
        SpecialFive.mee.specialfive_powerup([2, 1], rig.Cell(2, 1), slotNum: 0, delay: 0.5f, visuals: false);
        onMouseDownFun.EndCLick = PieceTracker.isBeingDragged = Board.IsShuffling = true;
        Assert.True(SpecialFive.BoardShouldNotStable);

        Scenes.Load(SceneNames.Level);
        rig.Wait(0.5f);

        Assert.False(SpecialFive.BoardShouldNotStable || onMouseDownFun.EndCLick);
        Assert.False(PieceTracker.isBeingDragged || Board.IsShuffling);
    }
}
