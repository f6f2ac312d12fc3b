/*
 * Photographs everything outside the levels: the opening scenes, the map's lands, its pages, the
 * tutorial and the social pages. Most legs launch a prepared player to the map, wait for it to
 * settle, then open pages by clicking. Pages that depend on outside data are filled and opened by
 * calling the game's own objects, which exist once the map is running, so the Show methods must
 * come after the launch.
 */
namespace Wobblix.Playtest;

internal sealed partial class Tour
{
    /// <summary>
    /// The position sets the number in the picture's name, so level 9 gives map-land-1 and level
    /// 150 gives map-land-8. The backgrounds inside levels use the same list.
    /// </summary>
    private static readonly int[] LevelInEachLand = [9, 28, 47, 66, 85, 104, 123, 150];

    private void Launch()
    {
        // LaunchToMap would run past the scenes wanted here, so this leg waits for them one by
        // one. A picture's delay must end before the game has gone through the next awaited scene,
        // or WaitForScene gives up after 30 s.
        rig = new Rig().Launch();
        Take("scene-splash", after: 1);
        rig.WaitForScene(SceneNames.Logo);
        Take("scene-logo", after: 3.15f);
        rig.WaitForScene(SceneNames.Loading);
        Take("scene-loading", after: 0.5f);
        rig.WaitForScene(SceneNames.Map);
        Take("map-intro", after: 1.5f);
        Take("scene-map", after: 5);
        rig.Click("Setting_Btn");
        Take("page-settings");
        rig.Click("Setting_HomeBT");
        rig.WaitUntil(() => Scenes.IsLoading);
        // The cover is there only while the next scene loads, so the picture is taken without any
        // further wait.
        Take("cover", after: 0);
        rig.WaitForScene(SceneNames.Menu);
        Take("scene-menu", after: 7);
    }

    private void Lands()
    {
        foreach ((int index, int level) in LevelInEachLand.Index())
        {
            rig = PlayerAt(level).LaunchToMap();
            Take($"map-land-{index + 1}", after: 5);
        }

        rig = PlayerAt(10).LaunchToMap();
        Take("map-booster-announcement", after: 4);
    }

    private void MapPages()
    {
        rig = PlayerAt(30).Prefer(CountTimer.LivesKey, 2).LaunchToMap();
        rig.Wait(5);
        Visit("page-about", "About_Btn", "CloseSidePop");
        Visit("page-lives", "LivesButton", "LivesClose");
        Wheel();
        rig.Press(Key.Escape);
        Take("page-exit");
        rig.Click("ExitNo");
        rig.Wait(1);
        // Level 29 can be chosen because the player has 30 levels unlocked.
        rig.ChooseLevel(29);
        Take("page-level-start");
        rig.Click("Plus");
        Take("page-booster-panel");
        rig.Click("BOOSTER_BUY");
        // One purchase gives two pictures: the passing note at 1.48 s, and the panel 2.5 s later,
        // at 3.98 s.
        Take("page-purchase-note", after: 1.48f);
        Take("page-booster-bought");
    }

    /// <summary>
    /// Keeps pressing every 0.1 s, so it need not know when the wheel stops, and ends as soon as
    /// coins shower. The limit of 600 presses, at least 60 s of game time, keeps a run without a
    /// win from going on for ever.
    /// </summary>
    private void Wheel()
    {
        rig.Click("SpinWheelBtn");
        Take("page-wheel");

        // A spin may win nothing, and a press while the wheel turns does nothing.
        for (int presses = 0; presses < 600 && !rig.Sees("CoinShower"); presses++)
        {
            rig.Click("SpinButton");
            rig.Wait(0.1f);
        }

        Take("page-wheel-won", after: 0.6f);
        rig.Click("Spin_Close");
        rig.Wait(Settled);
    }

    private void TutorialPages()
    {
        rig = PlayerAt(30).LaunchToMap();
        rig.Click("Setting_Btn");
        rig.Wait(1);
        rig.Click("Help");
        rig.Wait(Settled);
        for (int page = 1; page <= HelpManager.Instance.Pages.Count; page++)
        {
            HelpManager.Instance.createHelp(page, isOffHelp: false);
            // Gives the new page time to appear before its Help object is looked up to choose the
            // delay.
            rig.Wait(0.1f);
            Take($"tutorial-{page:00}", after: BestMoment(Demonstration.Of(Scenes.Root.Find<Help>()!.HelpType)));
        }
    }

    /// <summary>A match is shown as its last piece slides in, and a power as it goes off.</summary>
    private static float BestMoment(Demonstration plan) => plan switch
    {
        { IsPlainMatch: true } => 0.05f,
        { Shape: DemonstrationShape.ColourBombPair } => 1.7f,
        _ => 0.55f,
    };

    /// <summary>No friends provider exists, so the tour fills these pages' inputs itself.</summary>
    private void SocialPages()
    {
        string[] names = ["Pia", "Quin", "Annabel", "Bo", "Cyrus", "Dara", "Emeka"];
        (string Name, Action Open)[] pages =
        [
            ("page-invite", () => TargetBoard.obj.ShowFBpopup()),
            ("page-free-lives", () => TargetBoard.obj.ShowFreeLivesPage()),
            ("page-more-games", ShowMoreGames),
            ("page-friends", () => ShowFriends(names)),
            ("page-requests", () => ShowRequests(names)),
            ("score-strip", () => ShowScoreStrip(names)),
        ];
        foreach ((string name, Action open) in pages)
        {
            // A new launch for each page clears the lists and pages that the one before left in
            // static fields.
            rig = PlayerAt(30).LaunchToMap();
            rig.Wait(5);
            open();
            Take(name);
        }

        rig = PlayerAt(30).LaunchToMap();
        rig.Wait(5);
        Toast.Show("Copied to the clipboard");
        Take("toast", after: 1);
    }

    private static void ShowMoreGames()
    {
        string games = string.Concat(Enumerable.Repeat("""<moregame packageID="game/id"/>""", 3));
        // The document has to be loaded before setMoreGames runs, and the page is shown last.
        gameConfigs.mee.xmlDoc.LoadXml($"""<gameconfigs><moregamepngs FolderLocation=""/>{games}</gameconfigs>""");
        GameConfigs2015.mee.setMoreGames();
        MoregamesPage.obj.ShowMGPage();
    }

    private static void ShowFriends(string[] names)
    {
        // Nested like a provider's answer, with the address of the picture under picture, data,
        // url. The first two names become friends, the other five people to invite.
        static object Friend(string name) => new Dictionary<string, object?>
        {
            ["id"] = name,
            ["first_name"] = name,
            ["picture"] = new Dictionary<string, object?> { ["data"] = new Dictionary<string, object?> { ["url"] = "" } },
        };

        (FBMainMenu.friends, FBMainMenu.invitableFriends) = ([.. names[..2].Select(Friend)], [.. names[2..].Select(Friend)]);
        FBMainMenu.Instance.OpenPopup();
    }

    private void ShowRequests(string[] names)
    {
        FBMainMenu.Instance.requestsDetails.AddRange(names.Select(name => new RequestData(name, name, "Life", name)));
        FBMainMenu.Instance.recentFBRequestsResult = "answered";
        // The tour makes its own inbox button, with a hit box so that it can be clicked. It is
        // made transparent afterwards to keep it out of the picture.
        SceneObject button = Scenes.Root.TopScreen("Inbox", TopLayer.Message).Badge("Messages", "", x: 800).With(new HitBox());
        button.Add(new FBMessageButton { CounterTxt = button.Caption() });
        rig.Click("Messages");
        button.Alpha = 0;
    }

    private void ShowScoreStrip(string[] names)
    {
        rig.ChooseLevel(29).Wait(Settled);
        SliderControlHorizontal strip = SliderControlHorizontal.mee;
        foreach ((int rank, string name) in names.Index())
        {
            SceneObject tile = strip.refObj.Spawn(parent: strip.Owner);
            tile.PlaceLocal(x: rank * strip.gapBetween, y: 0.25f);
            tile.Get<LevelTile>()._name.Text = name;
            // Scores fall by 2,340 a place, from 24,600 for the first to 10,560 for the seventh.
            tile.Get<LevelTile>()._score.Show(24_600 - (rank * 2_340));
        }

        parseScoreLoaderScript loader = parseScoreLoaderScript.obj;
        (loader.noOfItems, loader.callSlider, loader.visibleList) = (names.Length, true, true);
    }
}
