/*
 * Covers how a level ends: continues, the clock, the finale that turns leftovers into specials,
 * the saved result and levels that are over before a move. Tests reach the end through a red line,
 * by letting the time run out or by calling CallGameOver directly, and then wait for buttons with
 * EndsInAWin or Click. Afterwards they compare the labels with Preferences and static game state.
 * Open supplies two levels, which is why saved stars and scores have two entries.
 */
using static Wobblix.Tests.GoalPlay;

namespace Wobblix.Tests;

public class LevelEndTests
{
    /// <summary>
    /// The price is 25 coins, for 5 moves or 15 seconds. With 24 coins the button can still be
    /// clicked, but nothing is given or taken.
    /// </summary>
    [Theory]
    [InlineData("moves", "keepmoving", 25, "5")]
    [InlineData("moves", "keepmoving", 24, "0")]
    [InlineData("timebase", "Time_keepmoving", 25, "15")]
    [InlineData("timebase", "Time_keepmoving", 24, "0")]
    public void A_continue_is_given_only_for_its_price(string limit, string button, int coins, string left)
    {
        Rig rig = Open(new TestLevel(Rows(RedLine)).With(limit, 1), coins);
        rig.MakeRedLine();
        rig.Click(button, within: 20);
        // Half a second lets the click take effect, yet is short enough for the clock to show 15
        // still.
        rig.Wait(0.5f);

        Assert.Equal(left, Shown("LimitLeft"));
        // The remainder stands for the coins left: 25 leaves 0, and 24 stays 24.
        Assert.Equal(coins % 25, StoreManager.SHOWCOINS());
        Assert.Equal(coins >= 25, WinningConditions.obj.CanMakeMove());
    }

    [Fact]
    public void The_clock_counts_only_the_seconds_played_also_after_a_continue()
    {
        Rig rig = Open(new TestLevel(Rows()).With("timebase", 10), coins: 25);
        rig.Wait(3.5f);
        // The display rounds up: 10 less 3.5 is 6.5 and reads 7. At the end, 15 less 10.5 is 4.5
        // and reads 5.
        Assert.Equal("7", Shown("LimitLeft"));

        rig.Click("Ingame_Exit");
        // The exit page is open during these five seconds, so they must not be taken from the
        // clock; the second click closes it.
        rig.Wait(5);
        Assert.Equal("7", Shown("LimitLeft"));

        rig.Click("Ingame_Exit");
        rig.Click("Time_keepmoving", within: 20);
        rig.Wait(10.5f);
        Assert.Equal("5", Shown("LimitLeft"));
    }

    /// <summary>
    /// Eight moves less the one played give 7 conversions. In the timed case five of the 15 seconds
    /// are waited out, and the ten or so that remain give 2.
    /// </summary>
    [Theory]
    [InlineData("moves", 8, 7)]
    [InlineData("timebase", 15, 2)]
    public void Leftovers_become_specials_whose_points_all_count(string limit, int amount, int conversions)
    {
        Rig rig = Open(new TestLevel(Rows(RedLine)).With(limit, amount).With("score", 10));
        rig.Wait(5);
        rig.MakeRedLine();
        Assert.True(rig.EndsInAWin());
        rig.Wait(3);

        Assert.Equal(conversions, rig.Sound.Played.Count(sound => sound == Sounds.ConvertSpecial));
        Assert.Equal("0", Shown("LimitLeft"));
        Assert.Equal($"{GameManager.scoreToShow}", Shown("ResultScore"));
        // Points made in the finale have to reach the saved score too, not just the label. Entry 0
        // belongs to level 1.
        Assert.Equal(GameManager.scoreToShow, Preferences.Ints(StoreManager.BEST_SCORES)![0]);
    }

    [Theory]
    [InlineData("@ $ @ !9 C *", 6)]
    [InlineData("@K . @ @ @ @", 3)]
    [InlineData("T T T T T T", 2)]
    [InlineData(PlainRow, 1)]
    public void The_end_sequence_ends_whatever_is_on_the_board(string row, int colours)
    {
        Rig rig = Open(new TestLevel(Rows(row, PlainRow)).With("activeObj", colours).With("moves", 12));
        // The end is called without a move being played, so the finale begins with the full 12
        // moves left.
        WinningConditions.obj.CallGameOver();
        Assert.True(rig.EndsInAWin(within: 180));
    }

    /// <summary>
    /// Stars are stored as one digit per level: 30 is three for level 1 and none for level 2. A
    /// scale far out of reach still gives one star for winning.
    /// </summary>
    [Theory]
    [InlineData("10X", "30", 0)]
    [InlineData("900000X", "10", 0)]
    [InlineData("10X", "30", 999999)]
    public void A_win_is_saved_when_it_is_decided_and_outlasts_a_kill_during_the_finale(
        string starScale, string stars, int earlierBest)
    {
        Rig rig = Open(new TestLevel(Rows("# . . . . .", RedLine)).With("moves", 6).With("score", starScale));
        Preferences.Set(StoreManager.BEST_SCORES, [earlierBest]);
        rig.MakeRedLine();
        rig.WaitUntil(() => WinningConditions.obj.IsWon);
        // The score is read at the moment of the decision, since the finale can still raise it.
        // What was saved then must survive the relaunch.
        int decided = (int)GameManager.scoreToShow;
        rig.Wait(3);
        // The result page is not up yet, which shows that the relaunch below interrupts the
        // finale.
        Assert.False(rig.Sees("LevelCom"));

        rig.Launch();
        Assert.Equal((2, stars), (Preferences.Int(StoreManager.levelsUnlockedStr), Preferences.Text(StoreManager.levelstarsStr)));
        Assert.Equal(Math.Max(earlierBest, decided), Preferences.Ints(StoreManager.BEST_SCORES)![0]);
    }

    /// <summary>A board with no room for a move, a timer bomb that starts at 0, and the same bomb at 1 after a move.</summary>
    public static TheoryData<string[], bool, int> EarlyEnds => new()
    {
        { [". .", ". ."], false, 5 },
        { Rows(". . . . . y!0", RedLine), false, 5 },
        { Rows(". . . . . y!1", RedLine), true, 4 },
    };

    [Theory]
    [MemberData(nameof(EarlyEnds))]
    public void A_level_that_ends_before_the_first_move_cannot_be_played_and_costs_no_life(
        string[] rows, bool isMoved, int lives)
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(rows))).LaunchToMap();
        DennLevelParserXML.Dummies_ShowHelp = false;
        rig.OpenLevel(1);
        if (isMoved)
        {
            rig.ReadHelpPages().AwaitTurn().MakeRedLine();
        }

        bool IsRefused() => rig.Texts.Any(text => text.Contains("cannot be played"));
        // Waits for either outcome, a lost level or a refusal; the comparison that follows then
        // tells which one came.
        rig.WaitUntil(() => rig.CanClick("LF_Replay") || IsRefused(), within: 60);
        Assert.Equal((lives, !isMoved), (Preferences.Int(CountTimer.LivesKey), IsRefused()));
        if (!isMoved)
        {
            rig.WaitForScene(SceneNames.Map);
        }
    }

    [Fact]
    public void The_end_sequence_gives_up_on_a_special_that_will_not_go()
    {
        Rig rig = Open(new TestLevel(Rows("* . . . . .")));
        // A special already marked for destruction stands for one that never leaves the board, so
        // the finale must stop waiting for it.
        WinningConditions.obj.gm.board[0, 0].piece!.markedForDestroy = true;
        WinningConditions.obj.CallGameOver();
        Assert.True(rig.EndsInAWin(within: 30));
    }

    [Fact]
    public void Quitting_and_replaying_begins_with_an_empty_bar()
    {
        Rig rig = Open(new TestLevel(Rows("#9 . . . . .", RedLine)).With("score", "10X"));
        rig.MakeRedLine();
        // The remaining obstacle keeps the level unwon while the bar fills to three stars, so
        // there is something to clear when the level is replayed.
        rig.WaitUntil(() => bar.StarCount == 3);
        Array.ForEach(["Ingame_Exit", "Exit", "Quit_Yes", "LF_Replay"], button => rig.Click(button));
        rig.WaitUntil(() => rig.Sees("TargetOverlay"));

        Assert.Equal((0f, 0, 0f), (bar.barDisplay, bar.StarCount, bar.BarMaterial.Progress));
    }

    [Theory]
    [InlineData("900000X", 999999, 1)]
    [InlineData("10X", 0, 3)]
    public void The_result_shows_the_stars_and_keeps_the_best_score(string starScale, int earlierBest, int stars)
    {
        Rig rig = Open(new TestLevel(Rows("# . . . . .", RedLine)).With("moves", 1).With("score", starScale));
        Preferences.Set(StoreManager.BEST_SCORES, [earlierBest]);
        rig.MakeRedLine();
        Assert.True(rig.EndsInAWin());
        rig.Wait(4);

        int best = Math.Max(earlierBest, (int)GameManager.scoreToShow);
        Assert.Equal(stars, LcAnim.Obj.Stars.Count(place => rig.Sees(place.Star)));
        Assert.Equal($"{best}", Shown("BestScore"));
        // The list was stored with one entry and comes back with two, the unplayed second level
        // counting as 0.
        Assert.Equal([best, 0], Preferences.Ints(StoreManager.BEST_SCORES)!);

        rig.Click("LC_Next");
        rig.WaitForScene(SceneNames.Map);
    }

    /// <summary>
    /// The sum stops at the first 0: 120 and 300 make 420, and the 50 behind the gap is left out.
    /// Without the gap it is 470.
    /// </summary>
    [Theory]
    [InlineData(420, 120, 300, 0, 50)]
    [InlineData(470, 120, 300, 50)]
    public void The_leaderboard_gets_the_unbroken_run_of_scores(long sum, params int[] best) =>
        Assert.Equal(sum, BestScores.LeaderboardSum(best));
}
