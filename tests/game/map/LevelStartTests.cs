/*
 * Tests the page that opens on the map before a level is played, with its goal, stars, booster
 * slots and buttons. MapFixture.Reached prepares a player and a set of levels, LaunchToMap shows
 * the map and ChooseLevel opens the page. Opening and closing take time, so many checks are about
 * what happens while one is still under way. While the page is up, LController.isEnabled must be
 * false, and closing it has to set it again.
 */
namespace Wobblix.Tests;

public class LevelStartTests
{
    /// <summary>
    /// The stored stars are 231, yet level 3 shows none: it is the newest level reached and has not
    /// been won.
    /// </summary>
    [Theory]
    [InlineData(1, "Reach the score : 500 ", 2)]
    [InlineData(2, "Collect All Objects", 3)]
    [InlineData(3, "Reach the score : 500 ", 0)]
    public void The_board_shows_the_goal_and_the_stars_of_a_level(int level, string goal, int stars)
    {
        Rig rig = MapFixture.Reached(3).Prefer(StoreManager.levelstarsStr, "231").LaunchToMap().ChooseLevel(level);
        rig.Wait(2);

        // The first set must be contained in the second, so other texts on the map do no harm.
        Assert.Superset(new HashSet<string> { $"LEVEL {level}", goal }, rig.Texts.ToHashSet());
        Assert.Equal(stars, Enumerable.Range(1, 3).Count(star => rig.Sees($"BoardStar{star}")));
    }

    [Theory]
    [InlineData("the start of the map")]
    [InlineData("a close")]
    [InlineData("a purchase")]
    public void A_board_opened_soon_after_stays_open(string after)
    {
        Rig rig = MapFixture.Reached(4).LaunchToMap().ChooseLevel(4);
        if (after == "a close")
        {
            rig.Click("TR_Close");
            rig.Wait(0.4f);
            // Opens the page again shortly after the close was clicked, so that anything the close
            // still has to finish meets an open page.
            TargetBoard.obj.ShowElements(4);
        }
        else if (after == "a purchase")
        {
            rig.Click("Plus");
            rig.Wait(3);
            rig.Click("BOOSTER_BUY");
        }

        // Five seconds give a late effect of the earlier action time to hide the page or free the
        // map, which the checks below would notice.
        rig.Wait(5);
        Assert.True(rig.CanClick("TR_Play"));
        Assert.True(rig.Sees("BlackImage"));
        Assert.False(rig.Sees("PurchaseDone") || LController.isEnabled);

        rig.Click("TR_Close");
        rig.Wait(1.5f);
        Assert.True(rig.CanClick("Level4") && LController.isEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_all_pages_gives_the_map_back_and_the_next_board_opens(bool isBoardOpen)
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap();
        if (isBoardOpen)
        {
            rig.ChooseLevel(1);
        }

        // In the second case nothing is open, and hiding must then leave no state behind that
        // blocks the next page.
        TargetBoard.obj.HideAll();
        LController.obj.ShowPieces();
        rig.Wait(2);
        Assert.True(LController.isEnabled);
        Assert.False(rig.Sees("LevelStart") || rig.Sees("BlackImage"));

        rig.ChooseLevel(1).Wait(3);
        Assert.True(rig.CanClick("TR_Play"));
    }

    [Fact]
    public void A_closing_board_cannot_be_played()
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap().ChooseLevel(1);
        rig.Wait(2);
        rig.Click("TR_Close");
        rig.Wait(0.3f);

        // During the closing the button is still in sight but must no longer react, or a level
        // could start from a page on its way out.
        Assert.True(rig.Sees("TR_Play"));
        Assert.False(rig.CanClick("TR_Play"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void A_damaged_or_missing_level_gives_the_map_back(int level)
    {
        // Level 7 refers to a board that the document does not contain, and level 9 lies beyond
        // the eight that are written, although the player has reached it.
        Rig rig = MapFixture.Reached(9, levels: 8).LaunchToMap();
        rig.Click($"Level{level}");
        rig.Wait(2);

        Assert.False(rig.Sees("TR_Play"));
        Assert.True(rig.CanClick("Level8") && LController.isEnabled);
    }

    /// <summary>
    /// The pairs 3 and 4, and 11 and 12, sit on either side of a threshold, so a slot that opens
    /// one level early or late is caught.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    public void Slots_open_with_progress(int unlocked, int open)
    {
        Rig rig = MapFixture.Reached(unlocked).LaunchToMap().ChooseLevel(2);

        Assert.Equal(open, TargetBoard.obj.Slots.Count(slot => slot.Plus.Active && rig.PointOn(slot.Plus) is not null));
        Assert.Equal(open, PreLevelBooster.All.Count(booster => Preferences.Text(booster.MarkerKey) == "boosterunlocked"));
    }

    [Fact]
    public void A_held_booster_is_ticked_and_crossed_and_forgotten_on_closing()
    {
        Rig rig = MapFixture.Reached(12).Prefer(StoreManager.BOOSTER_KEY3, 2).LaunchToMap().ChooseLevel(12);
        SelectedBoosterAnim marks = SelectedBoosterAnim.obj;
        // The loop ends on a chosen booster, so that closing the page has a choice to forget.
        foreach (bool isChosen in new[] { true, false, true })
        {
            rig.Click(TargetBoard.obj.Slots[1].Plus);
            rig.Wait(1);
            Assert.Equal(isChosen ? 1 : 0, StoreManager.isBooster3_selected);
            Assert.Equal((isChosen, !isChosen), (rig.Sees(marks.RightMark_H), rig.Sees(marks.WrongMark_H)));
        }

        rig.Click("TR_Close");
        rig.Wait(1.5f);
        rig.ChooseLevel(12);
        Assert.Equal(0, StoreManager.isBooster3_selected);
        Assert.False(rig.Sees(marks.RightMark_H));
    }

    [Theory]
    [InlineData(10, "Jelly Popper", 6.3f)]
    [InlineData(21, "Oven Mittens", 10.8f)]
    public void A_new_booster_is_announced_once_and_the_board_follows(int level, string title, float boardAfter)
    {
        Rig rig = MapFixture.Reached(level - 1).LaunchToMap();
        // The level is raised after the launch, so the map meets the new booster on returning from
        // a win and not at the start.
        Preferences.Set(StoreManager.levelsUnlockedStr, level);
        // Looks one second before the page is due, when the announcement must still stand alone,
        // and two seconds later, when the page must be there.
        rig.ReturnFromWin().Wait(boardAfter - 1);
        Assert.Contains(title, rig.Texts);
        Assert.False(rig.Sees("TR_Play"));

        rig.Wait(2);
        Assert.Contains($"LEVEL {level}", rig.Texts);

        rig.Restart().WaitForScene(SceneNames.Map);
        // The announcement is remembered across a restart, so eight seconds must pass without the
        // title appearing.
        Assert.False(rig.TryWaitUntil(() => rig.Texts.Contains(title), within: 8));
    }
}
