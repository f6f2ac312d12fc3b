/*
 * Follows timer bombs, characters and treasures through moves, clears and falls. PlayInTheCorner
 * spends exactly one move away from the piece under test, while destroyBox clears a cell without
 * spending any, so together they separate what a move causes from what a mere fall causes. A lost
 * level shows itself by a replay button that can be clicked.
 */
using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class GoalPieceTests
{
    [Fact]
    public void A_timer_bomb_counts_moves_only_and_loses_the_level_at_zero()
    {
        Rig rig = new TestLevel(Rows(7, "0,0:y!2")).Open();
        Label count = rig.Cell(0, 0).piece!.thisPiece!.Find<Label>()!;

        // Makes the board clear and refill without a player's move, so the count has to stay at 2.
        rig.Cell(6, 6).destroyBox();
        rig.WaitForStableBoard();
        Assert.Equal("2", count.Text);

        PlayInTheCorner(rig);
        Assert.Equal("1", count.Text);
        Assert.False(TimerBombPiece.TimerStop);

        PlayInTheCorner(rig);
        Assert.Equal("0", count.Text);
        rig.WaitUntil(() => rig.CanClick("LF_Replay"));
    }

    [Theory]
    [InlineData("# . . . . y!1", GoalPlay.NoScoreGoal, true)]
    [InlineData(". . . . . y!1", "10", true)]
    [InlineData("# . . . . y!1", "100000", false)]
    public void A_timer_bomb_at_zero_loses_only_a_level_whose_goals_the_move_left_unmet(string row, string score, bool isWon)
    {
        // The bomb starts at 1, so the single red line brings it to zero. Three moves are allowed,
        // so the level does not end for want of moves.
        Rig rig = GoalPlay.Open(new TestLevel(GoalPlay.Rows(row, GoalPlay.RedLine)).With("score", score).With("moves", 3));
        rig.MakeRedLine();

        Assert.Equal(isWon, rig.EndsInAWin());
        // The unlocked level rises from 1 to 2 only with a win.
        Assert.Equal(isWon ? 2 : 1, Preferences.Int(StoreManager.levelsUnlockedStr));
    }

    [Fact]
    public void A_timer_bomb_that_falls_before_the_first_move_keeps_its_count()
    {
        Rig rig = new TestLevel(Rows(5, "0,1:y!5")).Open();
        Scenes.Load(SceneNames.Level);
        GameManager before = rig.Driver;
        // The old driver still has a full board, so without comparing drivers the wait would end
        // at once. The clear follows without waiting for the new board to settle.
        rig.WaitUntil(() => rig.Driver != before && rig.Cell(0, 0).piece?.thisPiece is not null);

        rig.Cell(0, 0).destroyBox();
        rig.WaitForStableBoard();

        Assert.Equal("5", rig.Cell(0, 0).piece!.thisPiece!.Find<Label>()!.Text);
        Assert.False(TimerBombPiece.TimerStop);
    }

    [Fact]
    public void A_character_climbs_with_every_move_and_escapes_two_moves_after_reaching_the_top()
    {
        Rig rig = new TestLevel(Rows(7, "0,4:yC")).With("charCheck", 1).Open();
        GamePiece character = rig.Cell(0, 4).piece!;

        // From row 4 the character climbs to 5 and then to 6, the top of seven rows; the third
        // move leaves it there and the fourth lets it escape.
        foreach (int row in (int[])[5, 6, 6])
        {
            PlayInTheCorner(rig);
            Assert.Equal(row, character.master.Y);
            Assert.False(rig.Driver.Goals.TibCharEscaped);
        }

        PlayInTheCorner(rig);
        Assert.True(rig.Driver.Goals.TibCharEscaped);
        rig.WaitUntil(() => rig.CanClick("LF_Replay"));
    }

    [Theory]
    [InlineData("y", 3)]
    [InlineData("o", 4)]
    public void A_climb_costs_no_move_and_ticks_no_timer_bomb(string above, int rowAfter)
    {
        // With yellow above it, the climb brings yellow down into a line, which drops the character back to row 3.
        Rig rig = new TestLevel(Rows(7, $"0,3:rC 0,4:{above} 1,3:y 2,3:y 6,0:g!5")).With("charCheck", 1).Open();
        GamePiece character = rig.Cell(0, 3).piece!;
        Label count = rig.Cell(6, 0).piece!.thisPiece!.Find<Label>()!;
        rig.WaitForStableBoard();

        PlayInTheCorner(rig);

        // One move and a single tick from 5 to 4 show that the climb, though it swaps two pieces,
        // is not taken for a move.
        Assert.Equal((1, "4", rowAfter), (GameManager.moves, count.Text, character.master.Y));
    }

    [Fact]
    public void A_climb_into_a_six_piece_sets_it_off_and_costs_no_move()
    {
        Rig rig = new TestLevel(Rows(7, "0,3:rC 0,4:y$")).With("charCheck", 3).Open();
        rig.WaitForStableBoard();

        PlayInTheCorner(rig);

        Assert.Equal((1, 0), (GameManager.moves, rig.CellsWith<SpecialSix>().Count));
    }

    [Fact]
    public void A_new_character_never_takes_the_place_of_a_treasure()
    {
        Rig rig = new TestLevel(Rows(5, "0,4:yC 4,0:oC 3,0:T")).With("charCheck", 5).Open();

        // Clearing one of the two characters makes room for a new one; the final count of two
        // shows that it came, and the treasure's cell shows that it came elsewhere.
        rig.Cell(0, 4).destroyBox();
        rig.WaitForStableBoard();

        Assert.IsType<TreasurePiece>(rig.Cell(3, 0).pd);
        Assert.Equal(2, rig.CellsWith<Tib_charpiece>().Count);
    }

    /// <summary>Makes a line in the top right corner, far from the piece under test.</summary>
    private static void PlayInTheCorner(Rig rig)
    {
        // Three reds lie one swap short of a line: the one at (6,5) goes up into (6,6). Colour 1
        // at (6,6) prevents a line before the move, and at (3,6) it keeps the line to three, so no
        // special is made.
        foreach ((int x, int y, int colour) in ((int, int, int)[])[(4, 6, 0), (5, 6, 0), (6, 5, 0), (6, 6, 1), (3, 6, 1)])
        {
            rig.Cell(x, y).piece!.resetMe(rig.Driver.pieceTypes[PieceCode.Normal], colour);
        }

        rig.Step();
        rig.Play((6, 5), (6, 6));
    }
}
