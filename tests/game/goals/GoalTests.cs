/*
 * Plays small levels to their end to check when goals count as met, and looks at how treasures and
 * the goal panel behave. A typical test opens a level through GoalPlay.Open, makes the prepared
 * red line with one swap and lets EndsInAWin wait for the result. NoScoreGoal takes the score out
 * of the goals, so that the goal under test decides. Results are read from static game state,
 * which belongs to the level opened last.
 */
using static Wobblix.Tests.GoalPlay;

namespace Wobblix.Tests;

public class GoalTests
{
    /// <summary>
    /// Many cases come in pairs: a row that one red line satisfies, and the same row with a 9 after
    /// its letter or an amount that one move cannot reach. Cases that name no goal fall back to
    /// NoScoreGoal and leave the decision to the board's own contents.
    /// </summary>
    [Theory]
    [InlineData(true, PlainRow, RedLine, "score", "10")]
    [InlineData(false, PlainRow, RedLine, "score", "900000")]
    [InlineData(true, "# . . . . .", RedLine)]
    [InlineData(false, "#9 . . . . .", RedLine)]
    [InlineData(true, "F . . . . .", RedLine)]
    [InlineData(false, "F9 . . . . .", RedLine)]
    [InlineData(true, "I . . . . .", RedLine)]
    [InlineData(false, "I9 . . . . .", RedLine)]
    [InlineData(true, PlainRow, "rL r . r . .")]
    [InlineData(false, PlainRow, "rL9 r . r . .")]
    [InlineData(true, PlainRow, "rG r . r . .")]
    [InlineData(false, PlainRow, "rG9 r . r . .")]
    [InlineData(true, PlainRow, "rC r . r . .", "charCheck", "1")]
    [InlineData(false, PlainRow, "rC r . r . .", "charCheck", "9")]
    [InlineData(true, "T . . . . .", RedLine, "treasures", "1_1")]
    [InlineData(true, "T T . . . .", RedLine, "treasures", "1_1")]
    [InlineData(false, "T . . . . .", RedLine, "treasures", "9_1")]
    [InlineData(false, PlainRow, RedLine, "collecttarget", "90")]
    [InlineData(false, PlainRow, RedLine, "meregethings", "9")]
    [InlineData(false, "K . . . . .", RedLine, "collecttarget", "1")]
    public void The_last_move_wins_or_loses_the_level(
        bool wins, string above, string bottom, string goal = "score", string amount = NoScoreGoal)
    {
        // The goal under test is set last, so a case that names score replaces the neutral
        // NoScoreGoal set before it.
        Rig rig = Open(new TestLevel(Rows(above, bottom)).With("moves", 1).With("score", NoScoreGoal).With(goal, amount));
        Assert.Single(GoalCounters());
        rig.MakeRedLine();

        Assert.Equal(wins, rig.EndsInAWin());
        // Open supplies the level twice, so there is a level 2 for a win to unlock; a loss leaves
        // the number at 1.
        Assert.Equal((wins ? 2 : 1, wins), (Preferences.Int(StoreManager.levelsUnlockedStr), WinningConditions.Maxlevelplayed));
    }

    [Theory]
    [InlineData("collecttarget", "8_12", false)]
    [InlineData("collecttarget", "3_3", true)]
    [InlineData("meregethings", "1", false)]
    [InlineData("treasures", "2_1", false)]
    public void Goals_that_take_many_moves_are_won_by_playing_on(string goal, string amount, bool isRescue)
    {
        var level = new TestLevel(Rows(isRescue ? "K . . . . ." : PlainRow));
        Rig rig = Open(level.With("activeObj", 4).With("timebase", 3000).With("score", NoScoreGoal).With(goal, amount));
        Assert.Equal(isRescue, DennLevelParserXML.isanimalRescueGame);
        // The 400 rounds of two seconds come to about 800 seconds, well inside the time limit of
        // 3000, so the clock does not decide the result.
        for (int move = 0; move < 400 && !WinningConditions.islevelfinish; move++)
        {
            // TakeLast yields nothing when no move is possible, so such a round just waits instead
            // of failing on an empty list.
            rig.PossibleMoves().TakeLast(1).ToList().ForEach(swap => rig.Swap(swap.From, swap.To));
            rig.Wait(2);
        }

        Assert.False(DennLevelParserXML.isanimalRescueGame);
        Assert.All(GoalCounters(), left => Assert.True(left is "" or "0", left));
        WinningConditions.obj.AddExtraTime(0);
        Assert.True(rig.EndsInAWin());
    }

    [Fact]
    public void No_move_is_taken_once_the_goals_are_met()
    {
        // Rows are listed from the top, so the first string is y = 5 and the last is y = 0. The
        // two prepared lines therefore lie at opposite ends of the board.
        string[] rows = Rows("o o . o . y!2", PlainRow, PlainRow, PlainRow, PlainRow, RedLine);
        Rig rig = Open(new TestLevel(rows).With("score", 10).With("moves", 3));
        rig.Swap((3, 5), (2, 5));
        rig.WaitUntil(() => GameManager.scoreToShow > 0);
        // This swap is tried once the first has scored. The count of 1 below shows that it was not
        // taken as a move.
        rig.MakeRedLine();

        Assert.True(rig.EndsInAWin());
        Assert.Equal(1, GameManager.moves);
    }

    [Theory]
    [InlineData(Gravity.DOWN, "0,1 1,0 2,0 3,0")]
    [InlineData(Gravity.UP, "0,2 1,2 2,2 3,1")]
    [InlineData(Gravity.LEFT, "0,1 0,2 1,0")]
    [InlineData(Gravity.RIGHT, "2,2 3,0 3,1")]
    public void Treasures_leave_at_the_last_cell_of_each_line(Gravity gravity, string exits)
    {
        // The gaps make the exits differ from a plain edge. With gravity down, the first column
        // has no cell at y = 0, so its exit is 0,1, while the others leave at y = 0.
        Open(new TestLevel(". . . _", ". . . .", "_ . . .") { Gravity = gravity }.With("treasures", "9_1"));
        List<Board> marked = WinningConditions.obj.MyTreasurePanels;
        Assert.Equal(exits, string.Join(' ', marked.Select(cell => string.Join(',', cell.arrayRef)).Order()));

        SceneObject marker = GoalDisplay.obj.TreasureArrowHolder.Children[0];
        Vector3 pointing = marker.ToWorld(-Vector3.UnitY) - marker.Position;
        // The dot product measures how far the marker lies beyond its cell along the direction it
        // points, so an arrow that points inwards or sits on the cell fails.
        Assert.True(Vector3.Dot(Vector3.Normalize(pointing), marker.Position - marked[0].position) > 1.8f);
    }

    [Fact]
    public void A_treasure_that_is_destroyed_makes_room_for_the_next()
    {
        Open(new TestLevel(Rows("T . . . . .", PlainRow)).With("treasures", "2_1"));
        WinningConditions goals = WinningConditions.obj;
        // One yes in 200 calls is enough, so the check also holds if a single call may answer no
        // while there is room.
        bool CanSpawn() => Enumerable.Range(0, 200).Any(_ => goals.canSpawnTreasure());
        Assert.False(CanSpawn());

        goals.gm.board[0, 1].forceDestroyBox();
        Assert.True(CanSpawn());
    }

    [Fact]
    public void More_goals_than_slots_are_all_shown_inside_the_panel()
    {
        TestLevel level = new TestLevel(Rows("# F I T C .", "L G . . . ."))
            .With("collecttarget", "11_12_13_14_15_16").With("treasures", "3_1").With("charCheck", 2).With("meregethings", 4);
        Open(level);

        GoalPanel panel = GoalDisplay.obj.Panel;
        Box frame = panel.placeholderPanelBG.Sprite.Bounds;
        Assert.Equal(15, GoalCounters().Count);
        Assert.All(
            panel.placeholderPanel.FindAll<Label>(),
            label => Assert.True(frame.Contains(label.Bounds.Min) && frame.Contains(label.Bounds.Max)));
    }
}
