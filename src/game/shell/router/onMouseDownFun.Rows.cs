/*
 * Maps button names to what a press does, in two tables. AfterClick looks in BoardRows first, and
 * turns to Rows only if the name is not there and no board or friends popup is up. A name in both
 * tables would therefore always run its BoardRows entry. Rows are built with Steps or When from
 * short calls, or point to a method of this class when more is needed. Vocabulary joins the keys
 * of both tables, so a new row adds its name there as well.
 */
namespace Wobblix;

// The button vocabulary of the whole game. A toggle is named after the face it shows, so "Sound_On" switches sound off.
public sealed partial class onMouseDownFun
{
    /// <summary>The only buttons that act while a quit board, an exit board or a friends popup is up.</summary>
    private static readonly Dictionary<string, Action<onMouseDownFun>> BoardRows = new()
    {
        ["ExtiYes"] = _ => LeaveGame(),
        ["ExitNo"] = _ => StayInGame(),
        ["Exit_Invite"] = _ => FBMainMenu.Instance.InviteFriendsOnExitPage(),
        ["FBpopClose"] = _ => TargetBoard.obj.HideFbPopup(),
        ["InviteClose"] = _ => ExitPage.Obj.HideInviteOnly(),
        ["Quit_No"] = _ => ResumeLevel(),
        ["Quit_Yes"] = _ => QuitLevel(),
    };

    /// <summary>
    /// Names must match the object's name exactly, including case and spaces; a press on a name
    /// without a row does nothing. Giving a name twice raises no error: the later entry replaces
    /// the earlier one. Calls on a singleton are wrapped in a lambda so that obj is read at the
    /// press. Passed as a bare method, as the static ones are, it would be read once, when this
    /// table is built. Steps() with no arguments keeps a name in the vocabulary without giving it
    /// an action.
    /// </summary>
    private static readonly Dictionary<string, Action<onMouseDownFun>> Rows = new()
    {
        // The main menu
        ["Menu_Play"] = Steps(RPlayer.PlayTap, () => Menu.obj.CloudAnim()),
        ["ACH BT"] = Steps(RPlayer.PlayTap, GSConfig.ShowAchievements),
        ["Leader Button"] = Steps(RPlayer.PlayTap, GSConfig.ShowLeaderBoard),
        ["G_signin"] = Steps(),
        ["G_signout"] = button => button.SignOut(),

        // The popups that interrupt a level
        ["endgame"] = _ => GiveUp(),
        ["keepmoving"] = Steps(MarkContinued, () => Popups.KeepPlayingClicked()),
        ["Time_keepmoving"] = Steps(MarkContinued, () => Popups.TimekeepPlayin()),
        ["SkipMoveLevel"] = Steps(() => Popups.hideNoMovesPop(), () => Popups.ShowSkipLevelBoard()),
        ["SkipTimeLevel"] = Steps(() => Popups.hideNoTimePop(), () => Popups.ShowSkipLevelBoard()),
        ["Skip_Level_No"] = Steps(() => Popups.HideSkipLevelBoard(), GiveUp),
        ["Skip_Level_Yes"] = _ => BuySkip(),

        // The results
        ["LC_Next"] = Steps(() => LController.isnextClicked = true, BackToMap),
        ["LC_Close"] = Steps(RPlayer.PlayClick, BackToMap),
        ["LF_Replay"] = _ => Replay(),
        ["LF_Close"] = Steps(RPlayer.PlayClick, BackToMap),
        ["HomeBT"] = Steps(ResumeLevel, () => GoTo(SceneNames.Menu)),

        // The pause column
        ["Ingame_Exit"] = When(() => !IsLevelStopped, () => Popups.TogglePauseColumn()),
        ["Exit"] = When(() => !IsLevelStopped, AskToQuit),
        ["iSound_On"] = _ => Popups.SoundOff(),
        ["iSound_Off"] = _ => Popups.SoundOn(),
        ["iMusic_On"] = _ => Popups.MusicOff(),
        ["iMusic_Off"] = _ => Popups.MusicOn(),

        // Boosters
        ["Plus"] = button => button.OpenBoosterSlot(),
        ["SPClose"] = Steps(RPlayer.PlayClick, () => BoosterPanel.obj.HideSelectBooster()),
        ["BPClose"] = Steps(RPlayer.PlayClick, () => BoosterPanel.obj.HidePanel(bought: false)),
        ["BOOSTER_BUY"] = Steps(() => Log.Info("GOT IN BUY...."), () => BoosterPanel.obj.PurchaseBooster()),
        ["DiscriptPopupClose"] = _ => BoosterLockPopup.Obj.HideBoosterLockpopup(),
        ["Boo_Conf_Yes"] = _ => Extrapack_btns.ConformPurchasesBooster(),
        ["Boo_Conf_No"] = Steps(Extrapack_btns.ClearPurchases, () => BoosterStrip.obj.HidePurchaseConform()),

        // The level-start board
        ["TR_Play"] = _ => StartLevel(),
        ["TR_Close"] = _ => CloseStartBoard(),
        ["Target_Play"] = Steps(),

        // The wheel and the lives
        ["SpinWheelBtn"] = When(MapIsAtRest, OpenWheel),
        ["Spin_Close"] = _ => CloseWheel(),
        ["Spin_Plus"] = _ => Spinit.RaiseBet(),
        ["Spin_Minus"] = _ => Spinit.LowerBet(),
        ["LifesPlus"] = Steps(RPlayer.PlayClick, () => TargetBoard.obj.ShowLifespage()),
        ["FreeLivesClose"] = _ => TargetBoard.obj.HideFreeLivesPage(),
        ["freeLivesDownload"] = _ => DownloadForLives(),

        // The side pages
        ["Setting_Btn"] = When(MapIsAtRest, RPlayer.PlayClick, () => SettingsPage.ShowSettingPage()),
        ["Setting_Close"] = Steps(ShowMapIcons, RPlayer.PlayClick, () => SettingsPage.HideSettingPage()),
        ["Setting_HomeBT"] = Steps(RPlayer.PlayClick, () => GoTo(SceneNames.Menu)),
        ["About_Btn"] = When(MapIsAtRest, RPlayer.PlayClick, () => AboutPage.obj.ShowAboutPage()),
        ["About_Close"] = Steps(ShowMapIcons, () => AboutPage.obj.HideAboutPage()),
        ["MG_Btn"] = Steps(RPlayer.PlayClick, () => AdManager.Instance.ShowMoregames()),
        ["BlackImage"] = When(() => TargetBoard.sideButtonOpen, CloseSidePages),
        ["CloseSidePop"] = When(() => TargetBoard.sideButtonOpen, CloseSidePages),
        ["Help"] = _ => OpenHelp(),
        ["HelpClose"] = _ => CloseHelp(),
        ["Sound_On"] = _ => TargetBoard.obj.SoundOff(),
        ["Sound_Off"] = _ => TargetBoard.obj.SoundOn(),
        ["Music_On"] = _ => TargetBoard.obj.MusicOff(),
        ["Music_Off"] = _ => TargetBoard.obj.MusicOn(),
        ["Notific_On"] = _ => TargetBoard.obj.Notific_Off(),
        ["Notific_Off"] = _ => TargetBoard.obj.Notific_On(),
        ["Hints_On"] = _ => TargetBoard.obj.HintsOff(),
        ["Hints_Off"] = _ => TargetBoard.obj.HintOn(),

        // Sharing and the store
        ["Twitter"] = _ => FBMainMenu.Instance.TwitterShare(ShareText, ShareLink("/crumbleton/tw/")),
        ["Messanger"] = _ => FBMainMenu.Instance.FBMessangerShare(ShareText, ShareLink("/crumbleton/fm")),
        ["Whatsup"] = _ => FBMainMenu.Instance.WhatsappShare(ShareText, ShareLink("/crumbleton/wa")),
        ["FBLikeNew"] = _ => FBMainMenu.LikeONFB(),
        ["FBShare"] = Steps(),
        ["FBpopup_close"] = Steps(),
        ["CancelBT"] = _ => Scenes.World.Find("UpdatePopup")?.Hide(),
        ["UpdateBT"] = _ => Links.Open("market://details?id=com.qorvelsolutions.crumbleton"),
    };

    /// <summary>
    /// Runs the steps in the order given, within one call, so an exception in one leaves out the
    /// rest. LC_Next depends on that order: isnextClicked is set before BackToMap starts loading
    /// the map. The steps are not given the button, so rows that need it, such as Plus, take it in
    /// a lambda of their own.
    /// </summary>
    private static Action<onMouseDownFun> Steps(params Action[] steps) => When(() => true, steps);

    /// <summary>
    /// The guard is asked afresh each time the row runs, once, before the first step. For a button
    /// with the bounce that is 0.2 after the press, so it judges the state at that moment and not
    /// at the press itself. A false guard swaps the steps for an empty array, which drops them all,
    /// the click sound included: with Maxlevelplayed set, About_Btn neither clicks nor opens its
    /// page. Steps that change the guarded state do not stop the ones after them.
    /// </summary>
    private static Action<onMouseDownFun> When(Func<bool> guard, params Action[] steps) =>
        _ => Array.ForEach(guard() ? steps : [], step => step());

    /// <summary>After a win the next board is about to open, and no page may get in its way.</summary>
    private static bool MapIsAtRest() => !WinningConditions.Maxlevelplayed;
}
