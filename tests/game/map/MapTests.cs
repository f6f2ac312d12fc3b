/*
 * Tests the level map: where the player's marker stands, what the icons show, how the map scrolls
 * and what happens on returning from a level. MapFixture.Reached sets the progress and the number
 * of levels, and LaunchToMap builds the map from them. ReturnFromWin sets two static flags before
 * loading the map again, and the map reads them to decide whether the marker walks on. Waits
 * follow each launch or click where an animation could still change the outcome.
 */
namespace Wobblix.Tests;

public class MapTests
{
    /// <summary>
    /// A screen point for drags and presses that are meant for the map itself and not for a level
    /// icon.
    /// </summary>
    private static readonly Vector2 Grass = new(720, 0);

    private static float CameraY => LController.obj.cam.Position.Y;

    /// <summary>
    /// Stars are filled up with zeros to the number of levels, so 31 becomes 3100 for four.
    /// Progress beyond the last level is kept: with 200 unlocked and three levels the marker stands
    /// on 3, but the 200 and all five digits remain.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "", 1, "000")]
    [InlineData(4, 3, "31", 3, "3100")]
    [InlineData(3, 4, "321", 3, "321")]
    [InlineData(3, 200, "32133", 3, "32133")]
    public void The_map_stands_on_the_newest_level_and_keeps_all_progress(
        int levels, int unlocked, string stars, int standsOn, string storedStars)
    {
        Rig rig = MapFixture.Reached(unlocked, levels).Prefer(StoreManager.levelstarsStr, stars).LaunchToMap();
        rig.Wait(4);

        Assert.Equal(standsOn, MapFixture.MarkerLevel);
        Assert.True(rig.CanClick($"Level{standsOn}"));
        Assert.Equal((unlocked, storedStars), (Progress.HighestUnlocked, Progress.Stars));
    }

    [Fact]
    public void Icons_show_locks_and_stars()
    {
        // The x is no digit and shows no stars. The sixth entry is a 3, but level 6 lies beyond
        // the five levels and stays locked.
        MapFixture.Reached(4, levels: 5).Prefer(StoreManager.levelstarsStr, "32x003").LaunchToMap();

        string[] parts = [LoadThisLevel.LockName, .. LoadThisLevel.StarNames];
        IEnumerable<string> shown = LController.obj.levels.Take(6)
            .Select(icon => string.Join(' ', parts.Where(part => icon.Find(part) is not null)));
        Assert.Equal(["Star1 Star2 Star3", "Star1 Star2", "", "", "Lock", "Lock"], shown);
    }

    [Theory]
    [InlineData(150)]
    [InlineData(200)]
    public void Every_level_can_be_scrolled_to_and_no_icon_lies_on_another(int levels)
    {
        Rig rig = MapFixture.Reached(1, levels).LaunchToMap();
        List<SceneObject> icons = LController.obj.levels;

        // Pairs each icon with the one after it. The lower bound keeps neighbours from
        // overlapping, the upper one keeps the path connected.
        IEnumerable<float> gaps = icons.Zip(icons.Skip(1), (icon, next) => Vector3.Distance(icon.Position, next.Position));
        Assert.All(gaps, gap => Assert.InRange(gap, 2.3f, 9));
        Assert.All(icons.Take(levels), icon =>
        {
            // Puts the camera at the height of the icon; PointOn must then find a spot where the
            // icon can be hit.
            LController.obj.cam.Place(y: icon.Position.Y);
            rig.Step();
            Assert.NotNull(rig.PointOn(icon));
        });
    }

    [Fact]
    public void A_fling_glides_until_a_press_and_stays_within_the_map()
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap();
        rig.Drag(Grass, Grass - new Vector2(0, 100), steps: 5);
        float released = CameraY;
        rig.Step(10);
        // No input is given during these ten steps, so the movement comes from the glide alone.
        Assert.True(CameraY > released + 1);

        rig.ClickAt(Grass);
        float stopped = CameraY;
        rig.Step(10);
        Assert.Equal(stopped, CameraY);

        rig.TurnWheel(-20);
        rig.Wait(3);
        // Both wheel turns go far past the ends, so the camera must stop at the limits:
        // startPosVal below and, with 30 levels, eight times distance_to_attach above.
        Assert.Equal(LController.startPosVal, CameraY);
        rig.TurnWheel(200);
        rig.Wait(3);
        Assert.Equal(8 * LController.distance_to_attach, CameraY, 0.01f);
    }

    [Fact]
    public void Neither_a_locked_level_nor_a_drag_opens_a_board()
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap();
        rig.Click("Level2");
        rig.Wait(1);
        Vector2 icon = rig.PointOn("Level1")!.Value;
        // The drag starts on an open level, so a press that moves 30 units must count as scrolling
        // and not as a click.
        rig.Drag(icon, icon - new Vector2(0, 30), steps: 3);
        rig.Wait(1);

        Assert.False(rig.Sees("TR_Play"));
    }

    /// <summary>
    /// The marker walks when the next button was used and a next level exists. With 6 unlocked and
    /// five levels there is none, so it stays on 5.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 6, false)]
    public void After_a_win_the_marker_walks_on_and_the_next_board_opens(bool byNextButton, int unlocked, bool walks)
    {
        Rig rig = MapFixture.Reached(unlocked, levels: 5).LaunchToMap().ReturnFromWin(byNextButton);
        int newest = Math.Min(unlocked, 5);
        Assert.Equal(walks ? newest - 1 : newest, MapFixture.MarkerLevel);

        if (walks)
        {
            // Clicks made during the walk must be ignored, or a second page would get in the way
            // of the one about to open.
            rig.Click("Level1");
            rig.Click("SpinWheelBtn");
            rig.Wait(2);
            Assert.False(rig.Sees("TR_Play") || LController.lcpause);
        }

        rig.Wait(4);
        Assert.Equal(newest, MapFixture.MarkerLevel);
        Assert.Equal(walks, rig.Texts.Contains($"LEVEL {newest}"));
        // The flag has to be used up by this visit, or the next load of the map would walk the
        // marker again.
        Assert.False(WinningConditions.Maxlevelplayed);
    }

    [Fact]
    public void A_new_player_wins_goes_on_and_finds_it_all_again_after_a_restart()
    {
        Rig rig = MapFixture.Reached(1).LaunchToMap().OpenLevel(1).ReadHelpPages();
        rig.Wait(5);
        // Plays the first possible move until the level is over. The wait of up to six seconds
        // between moves also gives the board time to settle.
        while (!rig.TryWaitUntil(() => WinningConditions.obj.isGameOver, within: 6))
        {
            (Board from, Board to) = rig.PossibleMoves()[0];
            rig.Swap(from, to);
        }

        rig.Click("LC_Next", within: 90);
        rig.WaitUntil(() => rig.Texts.Contains("LEVEL 2") && rig.CanClick("TR_Play"));

        rig.Restart().WaitForScene(SceneNames.Map);
        rig.Wait(4);
        Assert.Equal(2, MapFixture.MarkerLevel);
        Assert.True(rig.Sees("Star1") && !rig.Sees("TR_Play"));
    }

    [Fact]
    public void A_download_that_lowers_the_count_leaves_the_levels_beyond_it_without_stars_and_refused()
    {
        const string levels = Configured.Site + "/levels";
        Rig rig = MapFixture.Reached(3, levels: 3).Prefer(StoreManager.levelstarsStr, "333").WithSettings(new { levelsUrl = levels });
        rig.Web.Serve(levels, TestLevel.Document(new TestLevel(TestLevel.Plain(5, 5))));
        rig.LaunchToMap();
        // The map is already running with three levels when this asks for the download, which
        // holds just one.
        GameConfigs2015.ShouldUpdateXML = true;
        rig.Wait(4);
        Assert.Equal(1, LController.totallevels);

        // Stars are still stored for three levels, but those beyond the new count must not show
        // them.
        Assert.Equal([true, false, false], LController.obj.levels.Take(3).Select(icon => icon.Find("Star1") is not null));
        Assert.Equal(1, MapFixture.MarkerLevel);
        rig.Click("Level3");
        rig.Wait(1);
        Assert.Contains(rig.Texts, text => text.Contains("cannot be opened"));
        Assert.False(rig.Sees("TR_Play"));
    }

    [Fact]
    public void Friends_stand_on_their_levels_but_not_on_that_of_the_player()
    {
        Rig rig = MapFixture.Reached(2).LaunchToMap();
        parseScoreLoaderScript.currentPlayingFriends = [new(2, "ann"), new(3, "ben")];
        Scenes.Root.Find<LsCam>()!.ShowFriendsProfiles();
        rig.Wait(4);

        // The player stands on level 2, so the friend there gets no marker. The remaining one is
        // on level 3, which is index 2 in the list.
        SceneObject marker = Assert.Single(Scenes.Root.FindAll<FBFriendLevelSelection>()).Owner;
        Assert.True(rig.Sees(marker));
        Assert.Equal(LController.obj.levels[2].Position.X, marker.Position.X, 0.01f);
    }
}
