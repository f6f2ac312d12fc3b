/*
 * Tests the click router one button name at a time: a start function brings a new rig to the
 * scene, the button is pressed, and a condition tells whether it acted. The starts are built from
 * each other through After and Through, and they run only when a test calls them, so filling the
 * Rows table launches nothing. Every_row_acts takes its names from the router's own vocabulary and
 * from the tables here, which keeps the two in step. A name added to the router needs an entry in
 * Rows or in OnlyBounce, and one that no scene offers needs an entry in Unplaced as well.
 */
using static Wobblix.Tests.Configured;

namespace Wobblix.Tests;

/// <summary>
/// Presses every name that the click router knows on its real, routed button, in the scene where it acts. Only the names
/// that no scene offers are pressed on a stand-in, so that their rows are tried all the same.
/// </summary>
public class ButtonRowTests
{
    /// <summary>
    /// The purse at the start. HasPaid compares with it, so a start must not spend or earn coins.
    /// </summary>
    private const int Coins = 1000;
    private const string SignInKey = "PGSSignedIn";

    /// <summary>
    /// The router knows these names but does nothing beyond the button's own movement. The test
    /// expects that nothing follows the press.
    /// </summary>
    private static readonly string[] OnlyBounce = ["Exit_Invite", "G_signin", "Target_Play", "FBShare", "FBpopup_close"];

    /// <summary>The names that no scene offers a press on, and why.</summary>
    private static readonly Dictionary<string, string> Unplaced = new()
    {
        ["ACH BT"] = "there are no game services, so the menu has no achievements",
        ["Leader Button"] = "there are no game services, so the menu has no leaderboard",
        ["G_signin"] = "there are no game services to sign in to",
        ["G_signout"] = "there are no game services to sign out of",
        ["Exit_Invite"] = "there are no friends to invite, so the exit page asks nothing of them",
        ["InviteClose"] = "the exit page has no invitation to close",
        ["FBShare"] = "the social popup offers no sharing: the side page's share buttons do that",
        ["FBpopup_close"] = "the social popup is closed by its own cross, \"FBpopClose\"",
        ["CancelBT"] = "nothing announces an update, so no scene has an update popup",
        ["UpdateBT"] = "nothing announces an update, so no scene has an update popup",
        ["Target_Play"] = "the level-start board plays with \"TR_Play\"",
        ["SPClose"] = "the booster panel has one cross, \"BPClose\"",
        ["LifesPlus"] = "the lives button on the map opens the lives page through a script of its own",
        ["Setting_Close"] = "the side pages share one cross, \"CloseSidePop\"",
        ["About_Close"] = "the about page puts its own cross out of use when it starts: \"CloseSidePop\" closes it",
    };

    /// <summary>Where each button is pressed, and what is then so that was not before.</summary>
    private static readonly Dictionary<string, (Func<Rig> Start, Func<Rig, bool> HasActed)> Rows = new()
    {
        ["ExtiYes"] = (Escaped(Map()), _ => Engine.QuitRequested),
        ["ExitNo"] = (Escaped(Map()), Hides("ExitBoard")),
        ["FBpopClose"] = (After(Map(), rig => rig.Press(Key.S)), Hides("FBpopup")),
        ["InviteClose"] = (After(Map(), _ => ExitPage.Obj.ShowBGAskLives()), _ => !ExitPage.Obj.BG!.Active),
        ["Quit_No"] = (Escaped(Level()), IsPlaying),
        ["Quit_Yes"] = (Escaped(Level()), Shows("LevelFail")),
        ["Menu_Play"] = (MainMenu(), LeadsTo(SceneNames.Map)),
        ["ACH BT"] = (MainMenu(), Plays(Sounds.Tap)),
        ["Leader Button"] = (MainMenu(), Plays(Sounds.Tap)),
        ["G_signout"] = (After(MainMenu(), _ => Preferences.Set(SignInKey, 1)), _ => !Preferences.Has(SignInKey)),
        ["endgame"] = (OutOf("moves"), Shows("LevelFail")),
        ["keepmoving"] = (OutOf("moves"), _ => WinningConditions.obj.CanMakeMove()),
        ["Time_keepmoving"] = (OutOf("timebase"), _ => WinningConditions.obj.CanMakeMove()),
        ["SkipMoveLevel"] = (OutOf("moves"), Shows("SkipLevel")),
        ["SkipTimeLevel"] = (OutOf("timebase"), Shows("SkipLevel")),
        ["Skip_Level_No"] = (Through(OutOf("moves"), "SkipMoveLevel"), Shows("LevelFail")),
        ["Skip_Level_Yes"] = (Through(OutOf("moves"), "SkipMoveLevel"), Shows("WinBanner")),
        ["LC_Next"] = (Won(), _ => LController.isnextClicked && Scenes.IsLoading),
        ["LC_Close"] = (Won(), LeadsTo(SceneNames.Map)),
        ["LF_Replay"] = (Lost(), Shows("TargetOverlay")),
        ["LF_Close"] = (Lost(), LeadsTo(SceneNames.Map)),
        ["HomeBT"] = (Lost(), LeadsTo(SceneNames.Menu)),
        ["Ingame_Exit"] = (Level(), Shows("PauseColumn")),
        ["Exit"] = (Level("Ingame_Exit"), Shows("QuitBoard")),
        ["iSound_On"] = (Level("Ingame_Exit"), Stores("skey", 0)),
        ["iSound_Off"] = (Level("Ingame_Exit", "iSound_On"), Stores("skey", 1)),
        ["iMusic_On"] = (Level("Ingame_Exit"), Stores("mkey", 0)),
        ["iMusic_Off"] = (Level("Ingame_Exit", "iMusic_On"), Stores("mkey", 1)),
        ["Plus"] = (StartBoard(), Shows("BOOSTER_BUY")),
        ["SPClose"] = (StartBoard("Plus"), Hides("BlackImage")),
        ["BPClose"] = (StartBoard("Plus"), Hides("BOOSTER_BUY")),
        ["BOOSTER_BUY"] = (StartBoard("Plus"), HasPaid),
        ["DiscriptPopupClose"] = (After(Level(), _ => BoosterLockPopup.Obj.ShowBoosterLockpopup(0, "Any", 9)), IsPlaying),
        ["Boo_Conf_Yes"] = (BoosterOffer(), HasPaid),
        ["Boo_Conf_No"] = (BoosterOffer(), IsPlaying),
        ["TR_Play"] = (StartBoard(), LeadsTo(SceneNames.Level)),
        ["TR_Close"] = (StartBoard(), Hides("TR_Play")),
        ["SpinWheelBtn"] = (Map(), Shows("Spin_Close")),
        ["Spin_Close"] = (Map("SpinWheelBtn"), Hides("Spin_Close")),
        ["Spin_Plus"] = (Map("SpinWheelBtn"), _ => Spinit.betAmount == 10),
        ["Spin_Minus"] = (Map("SpinWheelBtn", "Spin_Plus"), _ => Spinit.betAmount == 5),
        ["LifesPlus"] = (Map(), Shows("BlackImage")),
        ["FreeLivesClose"] = (FreeLives(), Hides("FreeLivesClose")),
        ["freeLivesDownload"] = (FreeLives(), rig => rig.Sees(TargetBoard.obj.FreeLiveClaim)),
        ["Setting_Btn"] = (Map(), Shows("SettingsPage")),
        ["Setting_Close"] = (Map("Setting_Btn"), Hides("BlackImage")),
        ["Setting_HomeBT"] = (Map("Setting_Btn"), LeadsTo(SceneNames.Menu)),
        ["About_Btn"] = (Map(), Shows("AboutPage")),
        ["About_Close"] = (Map("About_Btn"), Hides("BlackImage")),
        ["MG_Btn"] = (Map(), Opens("/store/apps/developer")),
        ["BlackImage"] = (Map("About_Btn"), Hides("AboutPage")),
        ["CloseSidePop"] = (Map("Setting_Btn"), Hides("SettingsPage")),
        ["Help"] = (Map("Setting_Btn"), _ => HelpManager.Instance.currentLevelHelps.SequenceEqual(Enumerable.Range(2, 15))),
        ["HelpClose"] = (Map("Setting_Btn", "Help"), Hides("HelpContinue")),
        ["Sound_On"] = (Map("Setting_Btn"), Stores("skey", 0)),
        ["Sound_Off"] = (Map("Setting_Btn", "Sound_On"), Stores("skey", 1)),
        ["Music_On"] = (Map("Setting_Btn"), Stores("mkey", 0)),
        ["Music_Off"] = (Map("Setting_Btn", "Music_On"), Stores("mkey", 1)),
        ["Notific_On"] = (Map("Setting_Btn"), Stores("NotifKey", 0)),
        ["Notific_Off"] = (Map("Setting_Btn", "Notific_On"), Stores("NotifKey", 1)),
        ["Hints_On"] = (Map("Setting_Btn"), Stores("Hintkey", 0)),
        ["Hints_Off"] = (Map("Setting_Btn", "Hints_On"), Stores("Hintkey", 1)),
        ["Twitter"] = (Map("About_Btn"), Shares("/crumbleton/tw/")),
        ["Messanger"] = (MainMenu(), Shares("/crumbleton/fm")),
        ["Whatsup"] = (Map("About_Btn"), Shares("/crumbleton/wa")),
        ["FBLikeNew"] = (MainMenu(), Opens("/social")),
        ["CancelBT"] = (After(Map(), _ => Camera.Main!.Owner.Panel("UpdatePopup", 300, 300)), Hides("UpdatePopup")),
        ["UpdateBT"] = (Map(), Opens("details?id=com.qorvelsolutions.crumbleton")),
    };

    /// <summary>
    /// Joining the tables to the vocabulary catches differences both ways: a name only in the
    /// tables fails the first assertion, and one only in the router finds no row.
    /// </summary>
    public static TheoryData<string> Names => [.. onMouseDownFun.Vocabulary.Union(Rows.Keys).Union(OnlyBounce)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_row_acts(string name)
    {
        Assert.Contains(name, onMouseDownFun.Vocabulary);
        // A name that only bounces is pressed on the map. Its condition is that the settings
        // button can no longer be clicked, which must stay untrue because no popup or scene change
        // should follow.
        bool acts = !OnlyBounce.Contains(name);
        (Func<Rig> start, Func<Rig, bool> hasActed) = acts ? Rows[name] : (Map(), rig => !rig.CanClick("Setting_Btn"));
        Rig rig = start();
        // Sounds made on the way here would otherwise satisfy Plays before the press.
        rig.Sound.Played.Clear();
        // A condition that already holds would prove nothing. This matters most for Hides, which
        // is also true of something that was never shown.
        Assert.False(hasActed(rig));

        // This checks Unplaced in both directions: a listed name must be out of reach in its
        // scene, and an unlisted one must be clickable there.
        Assert.Equal(Unplaced.ContainsKey(name), !rig.CanClick(name));
        if (Unplaced.ContainsKey(name))
        {
            Scenes.Root.TopScreen("StandIn", TopLayer.Toast).TextButton(name, name, Candy.Red, 300).Routed();
        }

        SceneObject button = rig.FirstInReach(name)!;
        // Without the router's script the press could be handled by something else, and the row
        // would not be tested.
        Assert.NotNull(button.TryGet<onMouseDownFun>());
        rig.Click(button);
        // For names that only bounce the wait runs its full length, so a late effect is noticed
        // too.
        Assert.Equal(acts, rig.TryWaitUntil(() => hasActed(rig), within: 4));
    }

    private static Rig NewRig(string limit = "moves")
    {
        // A limit of 1 is used up at once, so OutOf needs only one line of play. The limit is
        // either "moves" or "timebase".
        TestLevel level = new TestLevel(GoalPlay.Rows("#9 . . . . .", GoalPlay.RedLine)).With(limit, 1);
        // Thirty copies of the level leave room beyond level 25, the one that the starts play. The
        // three addresses let the store, share and social buttons build links to look for.
        return new Rig()
            .WithSettings(new { storeUrl = Site, shareUrl = Site, socialPageUrl = Site + "/social" })
            .WithLevels(TestLevel.Document([.. Enumerable.Repeat(level, 30)]))
            .WithCoins(Coins)
            .Prefer(StoreManager.levelsUnlockedStr, 25)
            .Prefer(Spinit.SpinCountKey, 1);
    }

    /// <summary>Each step is given the time that the slowest popup takes to build up.</summary>
    private static Func<Rig> After(Func<Rig> start, params Action<Rig>[] steps) => () =>
    {
        // The inner start runs first, so nested calls to After carry out their steps from the
        // inside out.
        Rig rig = start();
        foreach (Action<Rig> step in steps)
        {
            step(rig);
            rig.Wait(3);
        }

        return rig;
    };

    /// <summary>
    /// The names are pressed in the order given, with the pause from After behind each one.
    /// </summary>
    private static Func<Rig> Through(Func<Rig> start, params string[] buttons) =>
        After(start, [.. buttons.Select(button => (Action<Rig>)(rig => rig.Click(button)))]);

    private static Func<Rig> Escaped(Func<Rig> start) => After(start, rig => rig.Press(Key.Escape));

    /// <summary>
    /// The step waits 3 and After adds 3 more, so the map has had 6 to settle before the first
    /// press.
    /// </summary>
    private static Func<Rig> Map(params string[] buttons) =>
        Through(After(() => NewRig().LaunchToMap(), rig => rig.Wait(3)), buttons);

    /// <summary>
    /// The menu is reached from the map through the settings page, and gets a little longer than
    /// other steps because a scene has to load.
    /// </summary>
    private static Func<Rig> MainMenu() => After(Map("Setting_Btn", "Setting_HomeBT"), rig => rig.Wait(1));

    /// <summary>
    /// Level 25 is within reach because NewRig stores 25 as the number of unlocked levels.
    /// </summary>
    private static Func<Rig> StartBoard(params string[] buttons) => Through(After(Map(), rig => rig.ChooseLevel(25)), buttons);

    private static Func<Rig> FreeLives() => After(Map(), _ => TargetBoard.obj.ShowFreeLivesPage());

    /// <summary>
    /// Without buttons there is no pause after the launch, since After waits only behind a step.
    /// </summary>
    private static Func<Rig> Level(params string[] buttons) => Through(() => NewRig().LaunchIntoLevel(25), buttons);

    private static Func<Rig> BoosterOffer() => After(Level(), _ =>
    {
        // The offer is for the booster selected here, so the ID has to be set before the offer is
        // opened.
        Extrapack_btns.selectedPowerIs = Booster.JellyPopper.Id;
        BoosterStrip.obj.ShowPurchaseConform(1);
    });

    /// <summary>
    /// The one line uses up the limit. The last step waits for the offer to go on, which appears
    /// some time after the board has come to rest.
    /// </summary>
    private static Func<Rig> OutOf(string limit) => After(
        () => NewRig(limit).LaunchIntoLevel(), rig => rig.MakeRedLine(), rig => rig.WaitUntil(() => rig.Sees("endgame")));

    /// <summary>
    /// The winning page is called up directly, so no level has to be solved.
    /// </summary>
    private static Func<Rig> Won() => After(Level(), _ => PopUpNavigator.obj.ShowLeveComplete());

    /// <summary>
    /// Losing goes the player's way: Escape asks whether to quit, and "Quit_Yes" leads to the
    /// failure page.
    /// </summary>
    private static Func<Rig> Lost() => Through(Escaped(Level()), "Quit_Yes");

    /// <summary>
    /// Both parts are needed: the game must be running again, and nothing may still cover the
    /// board's buttons.
    /// </summary>
    private static bool IsPlaying(Rig rig) => !GameManager.gamePaused && rig.CanClick("Ingame_Exit");

    /// <summary>
    /// Any drop counts, so a change of price does not break the rows that buy something.
    /// </summary>
    private static bool HasPaid(Rig rig) => StoreManager.SHOWCOINS() < Coins;

    /// <summary>
    /// This and the helpers below return conditions that are evaluated anew on each look, first
    /// before the press and then repeatedly after it.
    /// </summary>
    private static Func<Rig, bool> Shows(string name) => rig => rig.Sees(name);

    private static Func<Rig, bool> Hides(string name) => rig => !rig.Sees(name);

    private static Func<Rig, bool> LeadsTo(string scene) => _ => Scenes.CurrentName == scene;

    /// <summary>
    /// This works only because the test empties the list of played sounds just before the press.
    /// </summary>
    private static Func<Rig, bool> Plays(Clip clip) => rig => rig.Sound.Played.Contains(clip);

    /// <summary>
    /// A key that is missing gives null and equals no value, so a switch must really have stored
    /// its 0 or 1.
    /// </summary>
    private static Func<Rig, bool> Stores(string key, int value) => _ => Preferences.Int(key) == value;

    /// <summary>
    /// Part of the address is enough, which leaves the site in front of it to the settings.
    /// </summary>
    private static Func<Rig, bool> Opens(string part) =>
        rig => rig.System.OpenedLinks.Exists(link => link.OriginalString.Contains(part));

    /// <summary>
    /// Sharing puts its text on the clipboard. Until then the clipboard may be null, which the
    /// comparison with true turns into false.
    /// </summary>
    private static Func<Rig, bool> Shares(string path) => rig => rig.System.Clipboard?.Contains(Site + path) == true;
}
