/*
 * Plays levels made of several boards, where winning one board moves the game on to the next under
 * a shared limit. MakeRedLine wins a prepared board, MultiGameManager.ActiveBoard tells which one
 * is current, and AwaitTurn holds back until the camera has arrived and the board is still. That
 * order matters, because WinningConditions.obj, the goal panel and the rescue flag follow the
 * current board. The tests check that state after the switch, along with what must carry over,
 * such as the moves left and the music.
 */
using static Wobblix.Tests.GoalPlay;

namespace Wobblix.Tests;

public class SeveralBoardsTests
{
    /// <summary>
    /// The obstacle stands in the first column directly above the red line, so a single swap wins a
    /// board and three moves are enough for the level.
    /// </summary>
    private static TestLevel ThreeBoards() => new TestLevel(Rows("# . . . . .", RedLine))
        .Then(Rows("I . . . . .", RedLine))
        .Then(Rows("# . . . . .", RedLine))
        .With("score", NoScoreGoal);

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_boards_are_played_in_turn_on_one_limit(string isVertical)
    {
        Rig rig = Open(ThreeBoards().With("moves", 3).With("isvertical", isVertical));
        string[] counters = ["1", "1", "1"];
        for (int board = 0; board < 3; board++)
        {
            // The board number is awaited first, since AwaitTurn alone could be satisfied by the
            // board just won.
            rig.WaitUntil(() => MultiGameManager.ActiveBoard == board);
            rig.AwaitTurn();
            Assert.Equal(MultiGameManager.mee.GmWConditionsList[board], WinningConditions.obj);
            Assert.Equal(Vector2.Zero, Vector2.Round(rig.ScreenPoint(MtkUtils.gm.Owner.Position)));
            // The limit is shared, so the boards begin with 3, 2 and 1 moves left, and the last
            // move wins the level.
            Assert.Equal(($"{3 - board}", counters[board]), (Shown("LimitLeft"), string.Join(' ', GoalCounters())));
            Assert.False(Screen.Whole.Contains(rig.ScreenPoint(PerabolicPath.ParkingPlace)));
            rig.MakeRedLine();
        }

        Assert.True(rig.EndsInAWin());
    }

    [Fact]
    public void A_first_board_that_is_won_during_the_preview_leaves_the_camera_on_the_second()
    {
        string[] blocked = Rows("# . . . . .", RedLine);
        // The first board has neither an obstacle nor a score goal, so it is won without a move
        // while the preview is still running.
        Rig rig = Open(new TestLevel(Rows(RedLine)).Then(blocked).Then(blocked).With("score", NoScoreGoal));

        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 1 && !MultiGameManager.mee.IsTravelling);

        Assert.Equal(Vector2.Zero, Vector2.Round(rig.ScreenPoint(MtkUtils.gm.Owner.Position)));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_second_board_shows_its_own_markers_and_sweeps_to_the_same_music(string isVertical)
    {
        string[] rows = Rows("T . . . . .", "r- r . r . .");
        TestLevel level = new TestLevel(rows).Then(rows).With("treasures", "1_1").With("score", NoScoreGoal);
        Rig rig = Open(level.With("isvertical", isVertical));
        rig.MakeRedLine();
        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 1);
        rig.AwaitTurn().Wait(2);
        // One arrow per column of the six. Counting those in sight leaves out markers that belong
        // to a board off the screen.
        Assert.Equal(6, GoalDisplay.obj.TreasureArrowHolder.Children.Count(rig.Sees));

        // The visuals are listed before the swap, so that whatever is found later and is not in
        // this list must be an effect of the move.
        List<Visual> atRest = [.. Scenes.World.FindAll<Visual>()];
        rig.MakeRedLine();
        // The red line covers columns 0 to 2, so an empty cell in column 5 shows that the sweep
        // has crossed the row.
        rig.WaitUntil(() => rig.Cell(5, 0).pd is null);
        List<SceneObject> effects = [.. Scenes.World.FindAll<Visual>().Except(atRest).Select(visual => visual.Owner)];
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.True(Screen.Whole.Contains(rig.ScreenPoint(effect.Position)), effect.Name));
        // Exactly one of the sounds played is background music, so moving to the second board has
        // not started it again.
        Assert.Single(rig.Sound.Played, rig.Driver.audioScript.bgm.Contains);
        Assert.True(rig.Driver.audioScript.bgmPlayer.IsPlaying);
    }

    [Fact]
    public void The_goal_panel_shows_what_is_left_on_the_board_being_played()
    {
        TestLevel level = new TestLevel(Rows("# # . . . .", "rG r . r . ."))
            .Then(Rows("I . . . . .", "# # # . . .", RedLine))
            .With("score", NoScoreGoal);
        Rig rig = Open(level);
        rig.AwaitTurn();
        Assert.Equal(["2", "1"], GoalCounters());

        rig.MakeRedLine();
        // Entries of rockCount are numbered from 1, unlike ActiveBoard: entry 1 is the first board
        // and entry 2 the second.
        rig.WaitUntil(() => DennLevelParserXML.currentLevelVo.rockCount[1] == 0);
        Assert.Equal(["0", "0"], GoalCounters());

        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 1);
        rig.AwaitTurn();
        Assert.Equal(["3", "1"], GoalCounters());
        rig.MakeRedLine();
        rig.WaitUntil(() => DennLevelParserXML.currentLevelVo.rockCount[2] == 0);
        Assert.Equal(["0", "1"], GoalCounters());
    }

    [Fact]
    public void Only_a_board_whose_own_rows_cage_the_fox_plays_as_a_rescue()
    {
        Rig rig = Open(new TestLevel(Rows("# . . . . .", RedLine)).Then(Rows("K . . . . .", RedLine)).With("score", NoScoreGoal));
        rig.AwaitTurn();
        // The cage on the second board must not turn the first into a rescue, although both belong
        // to one level.
        Assert.False(DennLevelParserXML.isanimalRescueGame);
        Assert.False(rig.Sees(rig.Driver.FoxThings));

        rig.MakeRedLine();
        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 1);
        rig.AwaitTurn();
        Assert.True(DennLevelParserXML.isanimalRescueGame);
        Assert.True(rig.Sees(rig.Driver.FoxThings));
    }

    [Fact]
    public void A_fox_freed_in_one_level_is_caged_again_on_the_second_board_of_a_later_one()
    {
        var freed = new TestLevel(Rows("K . . . . .", RedLine)).With("moves", 1).With("score", NoScoreGoal);
        var later = new TestLevel(Rows("# . . . . .", RedLine)).Then(Rows("K . . . . .", RedLine)).With("score", NoScoreGoal);
        Rig rig = new Rig().WithLevels(TestLevel.Document(freed, later)).LaunchIntoLevel();
        // The cage has one hit left.
        rig.Driver.Fox_health.Find("fh")!.Scale = new Vector3(0.01f, 1, 1);
        rig.MakeRedLine();
        Assert.True(rig.EndsInAWin());
        // Confirms the starting point of the test: the freed fox leaves this static flag set, and
        // the later level must cope with it.
        Assert.True(FoxAnimss.StopAnimating);

        rig.Click("LC_Next");
        rig.WaitForScene(SceneNames.Map);
        rig.Step();
        rig.OpenLevel(2).ReadHelpPages();
        rig.AwaitTurn().MakeRedLine();
        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 1);
        rig.AwaitTurn();

        Assert.True(DennLevelParserXML.isanimalRescueGame);
        Assert.True(rig.Sees(rig.Driver.FoxThings));
    }

    [Fact]
    public void A_continue_acts_on_the_board_being_played()
    {
        Rig rig = Open(ThreeBoards().With("moves", 1), coins: 25);
        rig.MakeRedLine();
        rig.Click("keepmoving", within: 20);
        rig.Wait(0.5f);
        rig.AwaitTurn().MakeRedLine();
        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 2);
        // The single move wins the first board and leaves none. The continue adds 5, the second
        // board takes one, and the third starts with 4.
        Assert.Equal("4", Shown("LimitLeft"));
    }

    [Fact]
    public void A_paid_skip_on_the_first_board_wins_the_level()
    {
        Rig rig = Open(ThreeBoards().With("timebase", 2), coins: 300);
        rig.Click("SkipTimeLevel", within: 20);
        rig.Click("Skip_Level_Yes");

        Assert.True(rig.EndsInAWin());
        // The skip costs the full 300 coins and wins the whole level from board 0, without
        // visiting the other two.
        Assert.Equal((0, 0), (MultiGameManager.ActiveBoard, StoreManager.SHOWCOINS()));
    }
}
