/*
 * Checks the popups over a running level: what they cost in coins and lives, which scene they lead
 * to, and whether they leave the pause, the board and each other in order. Most tests open a level
 * with Play, or with RunOut when a limit should already be spent, then press buttons through
 * Choose or DoubleClick. The outcome is read from stored preferences and from the game's static
 * state. A popup needs time to build up and a button acts a little after its press, so the waits
 * between steps are part of what is tested.
 */
namespace Wobblix.Tests;

public class LevelPopupTests
{
    private const string MoveLimit = "moves";
    private const string TimeLimit = "timebase";

    /// <summary>Longer than the slowest popup takes to build up.</summary>
    private const float BuildUp = 2.6f;

    /// <summary>
    /// Throws while no life count is stored, so read it only after the game or a test has written
    /// the key.
    /// </summary>
    private static int Lives => Preferences.Int(CountTimer.LivesKey)!.Value;

    /// <summary>What brings each popup up, once the mascot beside the board has had time to arrive.</summary>
    private static readonly Dictionary<string, Action<Rig>> Openers = new()
    {
        ["pause"] = rig => Choose(rig, "Ingame_Exit"),
        ["quit"] = rig => rig.Press(Key.Escape),
        ["out of moves"] = rig => RunOutOfMoves(rig),
        ["out of time"] = rig => rig.WaitUntil(() => rig.Sees("Time_keepmoving")),
        ["skip level"] = rig => RunOutOfMoves(rig, then: "SkipMoveLevel"),
        ["level failed"] = rig => RunOutOfMoves(rig, then: "endgame"),
        ["not enough coins"] = rig =>
        {
            // Play has already stored its own coins by now, so the 10 must be set here; a continue
            // costs 25, and the press below is refused.
            Preferences.Set(StoreManager.KEY_COINS, 10);
            RunOutOfMoves(rig, then: "keepmoving");
        },
        ["booster offer"] = rig => Choose(rig, "loly_pwr"),
        ["booster locked"] = rig => Choose(rig, "loly_pwr"),
        ["level complete"] = _ => PopUpNavigator.obj.ShowLeveComplete(),

        // Level 1 has one page, which waits behind the goals where the rig has set it aside.
        ["how to play"] = _ => Scenes.Root.Find<HelpManager>(includeInactive: true)!.Owner.Show(),
        ["board tip"] = rig =>
        {
            rig.Driver.transparentBg.Show();
            rig.Driver.NewUserHelpa.Show();
        },
    };

    /// <summary>
    /// The level is listed twice so that a second one exists to unlock. Whatever prepare stores is
    /// in place before the launch, while the coins are written only once the level is open.
    /// </summary>
    private static Rig Play(string limit = MoveLimit, int coins = 50, Action<Rig>? prepare = null)
    {
        TestLevel level = new TestLevel(TestLevel.Plain(6, 6)).With(limit, 3);
        Rig rig = new Rig().WithLevels(TestLevel.Document(level, level));
        prepare?.Invoke(rig);
        rig.LaunchIntoLevel();
        Preferences.Set(StoreManager.KEY_COINS, coins);
        return rig;
    }

    /// <summary>
    /// Spends the whole move limit without playing a move. The popup comes only as the game runs
    /// on, so a caller that needs it has to wait for it.
    /// </summary>
    private static void UseUpMoves() => GameManager.moves = WinningConditions.allowedMoves;

    /// <summary>
    /// Without a follow-up this returns as soon as the continue button is seen, possibly in mid
    /// build-up; with one, it waits the build-up out before pressing.
    /// </summary>
    private static void RunOutOfMoves(Rig rig, string? then = null)
    {
        UseUpMoves();
        rig.WaitUntil(() => rig.Sees("keepmoving"));
        if (then is not null)
        {
            rig.Wait(BuildUp);
            Choose(rig, then);
        }
    }

    private static Rig RunOut(string limit, int coins)
    {
        Rig rig = Play(limit, coins);
        // A time limit of 3 runs out by itself, so only moves need a push. The endgame button
        // appears for both limits and serves as the common sign that the popup is up.
        if (limit == MoveLimit)
        {
            UseUpMoves();
        }

        rig.WaitUntil(() => rig.Sees("endgame"));
        rig.Wait(BuildUp);
        return rig;
    }

    /// <summary>
    /// Waits for the button to be seen before clicking. A button may act some steps after its
    /// press, so the closing 0.25 s lets its action begin before the caller looks at the result.
    /// </summary>
    private static void Choose(Rig rig, string button)
    {
        rig.WaitUntil(() => rig.Sees(button), awaited: button);
        rig.Click(button);
        rig.Wait(0.25f);
    }

    /// <summary>
    /// The point is taken once, before the first click, so the second click hits the same spot even
    /// if the button has moved or gone by then. The button must be on screen at the start, or this
    /// throws.
    /// </summary>
    private static void DoubleClick(Rig rig, string button, float gap)
    {
        Vector2 point = rig.PointOn(button)!.Value;
        rig.ClickAt(point);
        rig.Wait(gap);
        rig.ClickAt(point);
        rig.Wait(BuildUp);
    }

    /// <summary>
    /// Looks for parts that a closing animation left faded or shrunk: each child needs full alpha
    /// and a width above zero.
    /// </summary>
    private static void AssertWhole(string popup) => Assert.All(
        Scenes.Root.Find(popup)!.Children, part => Assert.True(part.Alpha == 1 && part.Scale.X > 0, part.Name));

    /// <summary>
    /// One continue takes 100 coins to 75; a second purchase would leave 50. The two gaps put the
    /// second click at different stages of the first press, and afterwards play must be going on
    /// again.
    /// </summary>
    [Theory]
    [InlineData(MoveLimit, "keepmoving", 0.05f)]
    [InlineData(MoveLimit, "keepmoving", 0.25f)]
    [InlineData(TimeLimit, "Time_keepmoving", 0.05f)]
    public void A_double_click_buys_one_continue(string limit, string button, float gap)
    {
        Rig rig = RunOut(limit, coins: 100);
        DoubleClick(rig, button, gap);

        Assert.Equal(75, StoreManager.SHOWCOINS());
        Assert.True(rig.CanClick("Ingame_Exit") && !WinningConditions.obj.isGameOver);
    }

    [Fact]
    public void Of_two_choices_pressed_together_only_the_first_counts()
    {
        Rig rig = RunOut(MoveLimit, coins: 100);
        rig.Click("keepmoving");
        rig.Click("endgame");
        rig.Wait(5);

        // The continue was pressed first, so it is paid (100 - 25), and the endgame press may
        // neither take one of the five lives nor produce a result, even 5 s later.
        Assert.Equal((75, 5, false), (StoreManager.SHOWCOINS(), Lives, PopUpNavigator.obj.HasResult));
    }

    [Theory]
    [InlineData(MoveLimit, "keepmoving", "OutOfMoves")]
    [InlineData(TimeLimit, "Time_keepmoving", "OutOfTime")]
    public void Too_few_coins_lead_back_to_a_whole_popup_by_button_or_by_escape(string limit, string button, string popup)
    {
        // One coin short of the 25 that a continue costs.
        Rig rig = RunOut(limit, coins: 24);
        Choose(rig, button);
        Choose(rig, "NotEnoughCoinsOk");
        rig.Wait(BuildUp);
        AssertWhole(popup);

        // The second way back: Escape over the refusal brings up the quit board, and declining
        // there must return to the same popup, undamaged.
        Choose(rig, button);
        rig.Press(Key.Escape);
        Choose(rig, "Quit_No");
        rig.Wait(BuildUp);
        AssertWhole(popup);

        // Giving up at last costs one life of five; the refused purchases have taken no coins.
        Choose(rig, "endgame");
        rig.WaitUntil(() => rig.Sees("LF_Replay"));
        Assert.Equal((24, 4), (StoreManager.SHOWCOINS(), Lives));
    }

    [Theory]
    [InlineData(MoveLimit, "SkipMoveLevel")]
    [InlineData(TimeLimit, "SkipTimeLevel")]
    public void A_skip_is_paid_once_and_only_when_its_button_can_be_seen(string limit, string button)
    {
        // One coin short of the skip's price of 300.
        Rig rig = RunOut(limit, coins: 299);
        Choose(rig, button);
        // Clicks where Skilyes stands before the popup has had its time to build up. If that click
        // counted, 299 coins would bring up the refusal checked for below.
        rig.ClickAt(rig.ScreenPoint(Popcontroller.Mee.Skilyes.Position));
        rig.Wait(BuildUp);
        Assert.False(NotEnoughCoins.IsShowing);

        Choose(rig, "Skip_Level_Yes");
        Choose(rig, "NotEnoughCoinsOk");
        Preferences.Set(StoreManager.KEY_COINS, 700);
        DoubleClick(rig, "Skip_Level_Yes", gap: 0.05f);
        rig.WaitUntil(() => rig.Sees("LevelCom"), within: 120);

        // Two quick clicks pay once, 700 - 300 = 400; paying twice would leave 100. The level then
        // counts as won, so no life is lost.
        Assert.Equal((400, 5, 2), (StoreManager.SHOWCOINS(), Lives, Preferences.Int("levelsUnlock_87")));
    }

    [Theory]
    [InlineData("loss")]
    [InlineData("limit")]
    public void Nothing_follows_quitting(string underWay)
    {
        Rig rig = Play();
        if (underWay == "limit")
        {
            UseUpMoves();
        }
        else
        {
            // The outcome is still a second away when Escape is pressed, so the quit has to
            // overtake it.
            WinningConditions.obj.gameOver(underWay == "loss", delay: 1);
        }

        rig.Press(Key.Escape);
        Choose(rig, "Quit_Yes");
        // Long enough for a pending win, loss or continue popup to show itself if the quit failed
        // to stop it.
        rig.Wait(30);

        Assert.True(rig.CanClick("LF_Replay"));
        Assert.False(rig.Sees("LevelCom") || rig.Sees("endgame") || FadeImage.Instance.Owner.Active);
        // The quit costs one life, and the loss or spent limit that was under way must not take
        // another.
        Assert.Equal((4, 1), (Lives, Preferences.Int("levelsUnlock_87")));
    }

    // The window runs from the move that meets the last board's goals to the win's decision on a settled board.
    [Theory]
    [InlineData(1, "escape", "after the decision")]
    [InlineData(2, "escape", "after the decision")]
    [InlineData(1, "escape", "in the window")]
    [InlineData(2, "escape", "in the window")]
    [InlineData(1, "pause", "in the window")]
    [InlineData(2, "pause", "in the window")]
    [InlineData(1, "escape", "before the goals are met")]
    [InlineData(2, "escape", "before the goals are met")]
    [InlineData(1, "pause", "before the goals are met")]
    [InlineData(2, "escape", "left open")]
    public void A_won_level_cannot_be_quit_on_any_board(int boards, string asker, string moment)
    {
        string[] rows = GoalPlay.Rows("# . . . . .", GoalPlay.RedLine);
        TestLevel level = new TestLevel(rows).With("score", GoalPlay.NoScoreGoal).With("moves", 4);
        Rig rig = GoalPlay.Open(boards == 1 ? level : level.Then(rows));
        // One red line per board meets its goals. The loop ends straight after the last line is
        // made, so each moment below is reached from a board that has not settled yet.
        for (int board = 0; board < boards; board++)
        {
            rig.WaitUntil(() => MultiGameManager.ActiveBoard == board);
            rig.AwaitTurn().MakeRedLine();
        }

        Action ask = asker == "escape" ? () => rig.Press(Key.Escape) : () => rig.Click("Ingame_Exit");
        // Either flag counts as much as a visible board, so state left behind by a popup that is
        // no longer drawn fails too.
        bool IsQuitOffered() => rig.Sees("QuitBoard") || gameConfigs.ismoreGamesShowing || PopUpNavigator.obj.OnExit;
        void AwaitTheWindow()
        {
            rig.WaitUntil(() => WinningConditions.obj.AreAllGoalsMet);
            Assert.False(WinningConditions.obj.IsWon);
        }

        switch (moment)
        {
            case "after the decision":
                rig.WaitUntil(() => WinningConditions.islevelfinish);
                // The waits add up: the quit is asked for 0.5 s after the finish and again about
                // 4.5 s after it.
                foreach (float wait in (float[])[0.5f, 4])
                {
                    rig.Wait(wait);
                    ask();
                    Assert.False(IsQuitOffered(), $"{wait} s into the end");
                }

                break;
            case "in the window":
                AwaitTheWindow();
                ask();
                rig.Wait(0.25f);
                Assert.False(IsQuitOffered());
                break;
            case "before the goals are met":
                // Here the popup is opened first and the goals are met beneath it. Confirming the
                // quit inside the window must then lose to the win, which also has to clear the
                // popup away.
                ask();
                Assert.False(WinningConditions.obj.AreAllGoalsMet);
                AwaitTheWindow();
                Choose(rig, asker == "escape" ? "Quit_Yes" : "Exit");
                rig.WaitUntil(() => WinningConditions.obj.IsWon);
                rig.Step();
                Assert.False(IsQuitOffered());
                break;
            case "left open":
                // Nothing is chosen in the popup, so the win itself has to close it and lift the
                // pause.
                ask();
                rig.WaitUntil(() => WinningConditions.obj.IsWon);
                rig.Step();
                Assert.False(IsQuitOffered() || GameManager.gamePaused);
                break;
        }

        Assert.True(rig.EndsInAWin());
        // Whatever was pressed, the win stands: no life is lost and the second level is unlocked.
        Assert.Equal((5, 2), (Lives, Preferences.Int(StoreManager.levelsUnlockedStr)));
    }

    /// <summary>
    /// Quitting takes a life before the replay is asked for. Starting with 2 leaves 1 and the level
    /// reopens; starting with 1 leaves none and the map comes instead.
    /// </summary>
    [Theory]
    [InlineData(2, SceneNames.Level)]
    [InlineData(1, SceneNames.Map)]
    public void A_replay_needs_a_life_and_a_double_click_changes_scene_once(int lives, string scene)
    {
        Rig rig = Play(prepare: rig => rig.Prefer(CountTimer.LivesKey, lives));
        rig.Press(Key.Escape);
        Choose(rig, "Quit_Yes");
        rig.Wait(BuildUp);
        DoubleClick(rig, "LF_Replay", gap: 0.1f);
        // Taken once the double click has played out. If the second click had queued another scene
        // change, the root would be a different object 3 s later.
        SceneObject arrivedAt = Scenes.Root;
        rig.Wait(3);

        Assert.Equal(scene, Scenes.CurrentName);
        Assert.Same(arrivedAt, Scenes.Root);
        Assert.False(rig.Sees("LevelFail") || FadeImage.Instance.Owner.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_of_a_level_that_a_download_has_taken_away_is_refused_as_on_the_map(bool isLeftBeyondTheCount)
    {
        const string levels = Configured.Site + "/levels";
        TestLevel level = new TestLevel(TestLevel.Plain(6, 6)).With(MoveLimit, 3);
        Rig rig = new Rig().WithLevels(TestLevel.Document(level, level)).WithSettings(new { levelsUrl = levels });
        // Both downloads leave one playable level: either the second level stays in the document
        // beyond a count lowered to 1, or it is missing altogether.
        string download = isLeftBeyondTheCount
            ? TestLevel.Document(level, level).Replace("count=\"2\"", "count=\"1\"", StringComparison.Ordinal)
            : TestLevel.Document(level);
        rig.Web.Serve(levels, download);
        rig.LaunchIntoLevel(2);
        // Set only after level 2 is open, so the list of levels shrinks while that level is being
        // played.
        GameConfigs2015.ShouldUpdateXML = true;
        rig.Press(Key.Escape);
        Choose(rig, "Quit_Yes");
        rig.Wait(BuildUp);
        Assert.Equal(1, LController.totallevels);

        Choose(rig, "LF_Replay");
        rig.WaitForScene(SceneNames.Map);
        rig.Wait(1);
        Assert.Contains(rig.Texts, text => text.Contains("cannot be opened"));
        // The one life is the price of quitting; the refused replay takes no other.
        Assert.Equal(4, Lives);
    }

    /// <summary>
    /// The first digit belongs to the level played. A fill below 35 gives one star, from 35 two and
    /// from 60 three, with no rounding up at 59.5. A weaker result keeps the old digit: "31" with a
    /// fill of 20 stays "31".
    /// </summary>
    [Theory]
    [InlineData("00", 0, "10")]
    [InlineData("00", 34.9f, "10")]
    [InlineData("00", 35, "20")]
    [InlineData("00", 59.5f, "20")]
    [InlineData("21", 60, "31")]
    [InlineData("31", 20, "31")]
    public void A_win_stores_its_stars_and_clears_the_quit_board_away(string before, float fill, string after)
    {
        Rig rig = Play();
        Preferences.Set(StoreManager.levelstarsStr, before);
        // Leaves the quit board open as the win arrives; were it not cleared away, the button for
        // the next level could not be reached below.
        rig.Press(Key.Escape);
        bar.barDisplay = fill;
        PopUpNavigator.obj.ShowLeveComplete();

        Assert.Equal(after, Preferences.Text(StoreManager.levelstarsStr));
        rig.Wait(BuildUp);
        Choose(rig, "LC_Next");
        rig.WaitForScene(SceneNames.Map);
    }

    // Three seconds run out before the mascot arrives, so there he arrives under the popup.
    [Theory]
    [InlineData("pause", MoveLimit, 1, "Resume")]
    [InlineData("quit", MoveLimit, 1, "Quit_No")]
    [InlineData("out of moves", MoveLimit, 1, "keepmoving")]
    [InlineData("out of time", TimeLimit, 1, "Time_keepmoving")]
    [InlineData("skip level", MoveLimit, 1, null)]
    [InlineData("level failed", MoveLimit, 1, null)]
    [InlineData("not enough coins", MoveLimit, 1, null)]
    [InlineData("booster offer", MoveLimit, 10, "Boo_Conf_No")]
    [InlineData("booster locked", MoveLimit, 1, "DiscriptPopupClose")]
    [InlineData("level complete", MoveLimit, 1, null)]
    [InlineData("how to play", MoveLimit, 1, "HelpContinue")]
    [InlineData("board tip", MoveLimit, 1, LoadThisLevel.SkipName)]
    public void The_mascot_beside_the_board_steps_out_of_view_under_every_popup(
        string popup, string limit, int highestLevel, string? closer)
    {
        // The same booster button leads to the offer when the highest level is 10 and to the
        // locked note when it is 1, so the stored level decides which popup a case gets.
        Rig rig = Play(limit, prepare: rig => rig
            .Prefer(StoreManager.levelsUnlockedStr, highestLevel)
            .Prefer(StoreManager.inboosterkey, new int[Booster.All.Count]));
        rig.Wait(5);
        Openers[popup](rig);
        rig.Wait(BuildUp);
        SceneObject mascot = PlayAreaController.mee.currentChar!;
        Assert.False(rig.Sees(mascot), popup);

        if (closer is not null)
        {
            Choose(rig, closer);
            rig.Wait(BuildUp);
            Assert.True(rig.Sees(mascot), $"after {popup}");
        }
    }

    [Fact]
    public void The_pause_column_holds_the_pause_and_leaves_nothing_behind_when_closed_at_once()
    {
        Rig rig = Play();
        Choose(rig, "Ingame_Exit");
        // Clears the flag while the column is still open; one step later the column must have set
        // it again.
        GameManager.gamePaused = false;
        rig.Step();
        Assert.True(GameManager.gamePaused);
        Choose(rig, "Ingame_Exit");
        rig.Wait(2);
        Assert.False(GameManager.gamePaused || rig.Sees("PauseColumn") || rig.Sees("blackbg"));

        // Escape over the open column brings up the quit board with the pause still on. The second
        // Escape must clear board, column, backdrop and pause at once, as no wait follows it.
        Choose(rig, "Ingame_Exit");
        rig.Press(Key.Escape);
        rig.Wait(1);
        Assert.True(GameManager.gamePaused && rig.CanClick("Quit_No"));
        rig.Press(Key.Escape);
        Assert.False(GameManager.gamePaused || rig.Sees("PauseColumn") || rig.Sees("blackbg"));

        Choose(rig, "Ingame_Exit");
        Choose(rig, "Exit");
        rig.Wait(BuildUp);
        AssertWhole("QuitBoard");
    }

    /// <summary>
    /// One second into the level the target overlay is up, after six the help page. Each holds the
    /// pause itself, so declining to quit must not set the game running beneath it.
    /// </summary>
    [Theory]
    [InlineData(1, "TargetOverlay")]
    [InlineData(6, "HelpManager")]
    public void What_lies_under_the_quit_board_keeps_its_pause_and_goes_when_the_level_is_quit(float seconds, string page)
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(GoalPlay.Rows(GoalPlay.RedLine)))).LaunchToMap();
        rig.OpenLevel(1).Wait(seconds);
        rig.Press(Key.Escape);
        Choose(rig, "Quit_No");
        Assert.True(rig.Sees(page) && GameManager.gamePaused);

        rig.Press(Key.Escape);
        Choose(rig, "Quit_Yes");
        rig.Wait(BuildUp);
        Assert.False(rig.Sees(page));
    }

    [Fact]
    public void Quitting_as_a_timer_bomb_goes_off_does_not_cost_the_next_attempt_its_continue()
    {
        Rig rig = GoalPlay.Open(new TestLevel(GoalPlay.Rows(". . . . . y!1", GoalPlay.RedLine)));
        rig.MakeRedLine();
        rig.WaitUntil(() => onMouseDownFun.EndCLick);
        rig.Press(Key.Escape);
        Choose(rig, "Quit_Yes");
        Choose(rig, "LF_Replay");
        // Shows that the next attempt has begun, so the moves are used up in the new level and not
        // in the one just quit.
        rig.WaitUntil(() => rig.Sees("TargetOverlay"));
        UseUpMoves();

        // This wait is the check itself: it fails if the new attempt never offers a continue.
        rig.WaitUntil(() => rig.Sees("keepmoving"));
    }

    [Fact]
    public void A_continue_popup_takes_the_place_of_an_open_pause_column()
    {
        Rig rig = Play();
        Choose(rig, "Ingame_Exit");
        UseUpMoves();
        // Doubles as a check that the button can be reached although the column was open when the
        // moves ran out.
        Choose(rig, "keepmoving");

        Assert.False(PopUpNavigator.obj.OnExit || GameManager.gamePaused || rig.Sees("PauseColumn"));
    }

    [Fact]
    public void Music_switched_on_in_the_pause_column_is_the_boards_alone()
    {
        Rig rig = Play(prepare: rig => rig.Prefer("mkey", 0));
        Assert.False(rig.Driver.audioScript.bgmPlayer.IsPlaying);
        Choose(rig, "Ingame_Exit");
        rig.Wait(1.2f);
        // Buttons are named after the state they show: pressing iMusic_Off switches the music on
        // and iSound_On switches the sound off, hence the stored 1 and 0 below.
        Choose(rig, "iMusic_Off");
        Choose(rig, "iSound_On");

        // There are two music players, and only the board's may start; otherwise two tracks would
        // sound together.
        Assert.True(rig.Driver.audioScript.bgmPlayer.IsPlaying && !RPlayer.obj.MUSICSOURCE.IsPlaying);
        Assert.Equal((1, 0), (Preferences.Int("mkey"), Preferences.Int("skey")));
    }
}
