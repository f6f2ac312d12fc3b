/*
 * Plays the help pages, the help opened from the settings, and the overlay that points at a move,
 * all through a Rig, then checks what can be seen and pressed. OpenHelpOnTheMap leads to the
 * looping pages, ReachOverlay to the message overlay, and AssertOverlayIsOver holds the end state
 * that the overlay tests share. The overlay's step, NewUserHelp.CurrenthelpNumber, is static, so
 * ReachOverlay writes it once the map is up and before the level opens.
 */
namespace Wobblix.Tests;

public class TutorialTests
{
    /// <summary>
    /// Searched for again at each use, so a page that was closed and reopened is not mixed up with
    /// the old one; Single throws unless exactly one Help is in the scene.
    /// </summary>
    private static Help Page => Scenes.Root.FindAll<Help>().Single();

    /// <summary>
    /// Each case gives the level, the overlay step expected once its pages are read, and the pages'
    /// types in order. Level 5 expects an empty list, so there the loop must not run even once.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "THREE_MATCH")]
    [InlineData(2, 26, "HORIZONTAL HORIZONTAL_USE VERTICAL VERTICAL_USE HORIZ_VERT_MERGE")]
    [InlineData(3, 33, "T_SHAPE TORL_USE L_SHAPE TORL_USE")]
    [InlineData(4, 34, "FIVEPOWER FIVEPOWER_USE FIVE_H_MERGE FIVE_V_MERGE FIVE_T_MERGE")]
    [InlineData(5, 35, "")]
    [InlineData(8, 36, "THREE_MATCH")]
    public void A_level_shows_its_pages_in_order_over_a_shielded_board(int level, int step, string demonstrations)
    {
        Rig rig = MapFixture.Reached(level).LaunchToMap().OpenLevel(level);
        rig.Wait(7);
        List<HelpOf> seen = [];
        while (HelpManager.Instance.Popup.Active)
        {
            seen.Add(Page.HelpType);
            // No piece may be reachable while a page is up. The last assertion of the test finds
            // one again, which shows that this check does not pass merely because pieces are never
            // pressable.
            Assert.DoesNotContain(rig.Pressable, reached => reached.TryGet<PieceTracker>() is not null);
            rig.Click("HelpContinue");
            rig.Wait(0.7f);
        }

        Assert.Equal((demonstrations, step), (string.Join(' ', seen), NewUserHelp.CurrenthelpNumber));
        Assert.False(GameManager.gamePaused);
        Assert.Contains(rig.Pressable, reached => reached.TryGet<PieceTracker>() is not null);
    }

    [Fact]
    public void A_new_player_is_shown_the_goals_then_the_pages_then_the_first_move()
    {
        Rig rig = MapFixture.Reached(1, showsHelp: true).LaunchToMap().OpenLevel(1);
        rig.Wait(3);
        Assert.Equal(["HintTargetHolder"], InView());
        Assert.False(rig.CanClick("HelpContinue"));

        rig.Wait(3);
        Assert.Equal(["HelpPage"], InView());
        rig.ReadHelpPages().Wait(1);
        Assert.Equal(["Message"], InView());

        // Keeps those of the three names that are in view, in this fixed order, so a result with
        // one name also proves that the other two are hidden.
        string[] InView() => Array.FindAll(["HintTargetHolder", "HelpPage", "Message"], rig.Sees);
    }

    [Fact]
    public void A_plain_match_plays_among_other_jellies()
    {
        Rig rig = OpenHelpOnTheMap();
        rig.WaitUntil(() => !Page.pieces[0].Active);

        // The first piece goes inactive when its match is cleared, so the siblings still active
        // are the rest of the grid: all cells but three, none of them within one unit of a cleared
        // place.
        Vector3[] left = [.. Page.pieces[0].Parent!.Children.Where(one => one.Active).Select(one => one.LocalPosition)];
        Assert.Equal((Help.Columns * Help.Rows) - 3, left.Length);
        Assert.All(Page.pieces, piece => Assert.DoesNotContain(left, place => Vector3.Distance(piece.LocalPosition, place) < 1));
    }

    [Fact]
    public void Every_page_of_the_settings_loops_without_leaving_anything_behind()
    {
        Rig rig = OpenHelpOnTheMap();
        for (int page = 1; page <= 16; page++)
        {
            List<int> objectsAtEachStart = [];
            // Taken as the page comes up, to compare with each loop's start, where exactly one
            // piece, the mover, may be away from its place.
            Vector3[] homes = [.. Page.pieces.Select(piece => piece.LocalPosition)];
            for (int round = 0; round < 3; round++)
            {
                // Waiting for hidden and then for shown catches the start of a new loop; waiting
                // for shown alone would return at once during the current one.
                rig.WaitUntil(() => !Page.pieces[0].Active);
                rig.WaitUntil(() => Page.pieces[0].Active);
                rig.Step(5);
                objectsAtEachStart.Add(Page.Owner.Family(includeInactive: true).Count);
                Assert.All(Page.pieces.Concat(Page.tempPieces), piece => Assert.True(rig.Sees(piece)));
                Assert.Single(Page.pieces.Where((piece, index) => piece.LocalPosition != homes[index]));
            }

            // Inactive objects count too, so a loop that left one object behind would give, say,
            // 40, 41 and 42, which are three distinct values instead of one.
            Assert.Single(objectsAtEachStart.Distinct());
            rig.Click("HelpContinue");
            rig.Step(2);
        }

        rig.Wait(1);
        Assert.True(rig.CanClick("Help"));
    }

    [Fact]
    public void Closing_the_help_early_lets_it_start_afresh()
    {
        Rig rig = OpenHelpOnTheMap();
        rig.Click("HelpContinue");
        rig.Click("HelpClose");
        rig.Click("Help");
        rig.Wait(2);

        Assert.Equal(HelpOf.THREE_MATCH, Page.HelpType);
        Assert.True(rig.CanClick("HelpContinue"));
    }

    [Fact]
    public void Arrangements_stay_on_the_grid_and_only_the_move_completes_their_match()
    {
        new Rig().Launch();
        // Every type is drawn forty times, so that the rules below are tested on many arrangements
        // and not on a single one.
        foreach (HelpOf type in Enum.GetValues<HelpOf>().SelectMany(type => Enumerable.Repeat(type, 40)))
        {
            Arrangement drawn = Arrangement.setDefaultValues(Demonstration.Of(type));
            (int Column, int Row)[] all = [.. drawn.Pieces, .. drawn.Scattered];
            Assert.All(all, cell => Assert.True(cell is { Column: >= 0 and < Help.Columns, Row: >= 0 and < Help.Rows }));
            Assert.Distinct(all);
            Assert.Equal(1, Steps(drawn.Pieces[drawn.Mover], drawn.Arrival));
            // The one cell within a step of a scattered piece must be itself, at distance 0;
            // touching at a corner is two steps and therefore allowed.
            Assert.All(drawn.Scattered, cell => Assert.Single(all, other => Steps(cell, other) <= 1));
            Assert.False(HasLine(all));
            // The mover is taken from its old cell and put on its arrival. More than two pieces
            // must then form a line, while a pair, which shows two pieces being swapped, must not.
            Assert.Equal(drawn.Pieces.Length > 2, HasLine([.. drawn.Pieces.Where((_, i) => i != drawn.Mover), drawn.Arrival]));
        }

        static int Steps((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

        // Looks for a middle cell with both neighbours present: (1,0), (2,0), (3,0) is found at
        // (2,0). Longer lines contain such a cell as well.
        static bool HasLine((int X, int Y)[] cells) => cells.Any(cell =>
            (cells.Contains((cell.X - 1, cell.Y)) && cells.Contains((cell.X + 1, cell.Y)))
            || (cells.Contains((cell.X, cell.Y - 1)) && cells.Contains((cell.X, cell.Y + 1))));
    }

    /// <summary>
    /// The message must be in view before each press and gone after the last, so both too few and
    /// too many presses fail. On level 1 a step left at Finished takes two presses, as many as step
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(1, NewUserHelp.Finished, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(14, 36, 1)]
    public void Ok_closes_the_overlay_at_any_step(int level, int step, int presses)
    {
        Rig rig = ReachOverlay(level, step);
        for (int press = 0; press < presses; press++)
        {
            Assert.True(rig.Sees("Message"));
            rig.Click(ButtonsHandler.OkName);
            rig.Wait(1.2f);
        }

        AssertOverlayIsOver(rig);
    }

    [Fact]
    public void Skip_ends_the_overlay_for_the_run()
    {
        Rig rig = ReachOverlay(level: 1);
        rig.Click(LoadThisLevel.SkipName);
        rig.Wait(1);

        AssertOverlayIsOver(rig);
        Assert.False(DennLevelParserXML.Dummies_ShowHelp);
    }

    [Fact]
    public void The_move_that_the_hand_shows_can_be_made_and_ends_the_overlay()
    {
        Rig rig = ReachOverlay(level: 1);
        // The cells are written out and not read from the hand, so they must change together with
        // the board of level 1.
        rig.Swap((2, 3), (2, 2));
        rig.Wait(1);

        AssertOverlayIsOver(rig);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_general_tip_fits_the_screen_and_can_be_closed(bool showsHelp)
    {
        Rig rig = MapFixture.Reached(1, showsHelp: showsHelp).LaunchToMap().OpenLevel(1).ReadHelpPages();
        NewUserHelp tutorial = NewUserHelp.mee;
        tutorial.okbtn.Get<ButtonsHandler>().Level3help();
        rig.Wait(2);
        Assert.Contains(NewUserHelp.messageTexture[10], rig.Texts);
        // The sprite's bounds are in world units and are turned into pixels before they are
        // compared with the screen's width.
        Assert.InRange(tutorial.messagebox.Sprite.Bounds.Width * LevelScene.PixelsPerUnit, 900, Screen.Width);

        rig.Click(ButtonsHandler.OkName);
        rig.Wait(1.2f);
        AssertOverlayIsOver(rig);
    }

    private static Rig OpenHelpOnTheMap()
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap();
        rig.Click("Setting_Btn");
        rig.Wait(1);
        rig.Click("Help");
        // The pattern does not match null, so the wait goes on both while no page exists and while
        // its pieces are not yet built.
        rig.WaitUntil(() => Scenes.Root.Find<Help>() is { pieces.Count: > 0 });
        return rig;
    }

    private static Rig ReachOverlay(int level, int step = 0)
    {
        Rig rig = MapFixture.Reached(level, showsHelp: true).Prefer(StoreManager.GRID_UNLOCK_LVL_STR, 1).LaunchToMap();
        NewUserHelp.CurrenthelpNumber = step;
        rig.OpenLevel(level).ReadHelpPages();
        rig.WaitUntil(() => rig.Sees("Message"));
        rig.Wait(1);
        return rig;
    }

    private static void AssertOverlayIsOver(Rig rig)
    {
        Assert.False(rig.Sees("Message") || rig.Sees("transparentBg") || GameManager.gamePaused || TargetBoard.IsHelpShowing);
        Assert.Equal(NewUserHelp.Finished, NewUserHelp.CurrenthelpNumber);
    }
}
