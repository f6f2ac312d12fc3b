namespace Wobblix.Playtest;

internal sealed partial class Tour
{
    /// <summary>The middle row of a board, where swapping the fourth and fifth cell sets a power off, and when it looks best.</summary>
    private static readonly (string Name, string Row, float After)[] PowerShows =
    [
        ("line", ". . . r . r r . .", 0.4f),
        ("row", ". . . r- . r r . .", 0.5f),
        ("column", ". . . r| . r r . .", 0.5f),
        ("bomb", ". . . r* . r r . .", 0.55f),
        ("colour-bomb", ". . . @ g . . . .", 0.8f),
        ("six", ". . . $ g . . . .", 0.8f),
        ("row-and-column", ". . . r- o| . . . .", 0.4f),
        ("bomb-and-row", ". . . r* o- . . . .", 0.5f),
        ("two-bombs", ". . . r* o* . . . .", 0.5f),
        ("colour-bomb-and-row", ". . . @ g- . . . .", 1.2f),
        ("two-colour-bombs", ". . . @ @ . . . .", 0.9f),
    ];

    private static readonly string[] EveryKind =
    [
        "r o y g b p r o B",
        "r- o| y* @ $ T gC b!9 .",
        "r o y r o y r o y",
        "G G2 G3 o K y _ r o",
        "y r o y r o y o r",
        "F F2 F3 r # #2 #3 y r",
        "o y r o y r o r y",
        "I I2 I3 y r o y o r",
        "A o y L L2 L3 r y o",
    ];

    private static readonly (string Name, int Level)[] Showpieces =
        [("hexagons", 28), ("portals", 50), ("rescue", 48), ("merges", 41), ("clock", 35), ("gravity-left", 69), ("two-boards", 34)];

    public static TestLevel BoardWithMiddleRow(string row) => new([.. TestLevel.Plain(9, 4), row, .. TestLevel.Plain(9, 4)]);

    private void Enter(TestLevel level, int coins = 640) =>
        rig = PlayerAt(30).WithCoins(coins).WithLevels(TestLevel.Document(level, level)).LaunchIntoLevel();

    private void FirstLevel()
    {
        rig = new Rig().LaunchToMap().OpenLevel(1);
        Take("level-1-page");
        rig.ReadHelpPages();
        rig.WaitUntil(() => rig.CanClick(ButtonsHandler.OkName));
        Take("level-1-overlay", after: 1.5f);
        new Bot(rig).PlayToResult();
        Take("level-complete", after: 5);
        rig.Click("LC_Next");
        rig.WaitForScene(SceneNames.Map);
        Take("map-marker-walking", after: 1.8f);
    }

    private void Backgrounds()
    {
        foreach ((int index, int level) in LevelInEachLand.Index())
        {
            rig = PlayerAt(level).LaunchIntoLevel(level);
            Take($"background-{index + 1}");
        }
    }

    private void Kinds()
    {
        Enter(new TestLevel(EveryKind));
        Take("board-every-kind");
        Enter(new TestLevel(EveryKind) { Hex = true });
        Take("board-every-kind-hexagons");
        foreach ((string name, int level) in Showpieces)
        {
            rig = PlayerAt(level).LaunchIntoLevel(level);
            Take($"board-{name}");
        }

        rig = PlayerAt(25).LaunchToMap().OpenLevel(25);
        Take("level-goals-overlay", after: 1.8f);
    }

    private void Powers()
    {
        foreach ((string name, string row, float after) in PowerShows)
        {
            Enter(BoardWithMiddleRow(row));
            rig.Swap((3, 4), (4, 4));
            Take($"power-{name}", after);
        }

        rig.WaitUntil(() => Scenes.Root.Find<ComboCharAnim>() is not null);
        Take("combo-praise", after: 0.7f);
        Enter(BoardWithMiddleRow(PowerShows[0].Row));
        rig.Driver.animScript.doAnim(animType.NOMOREMOVES, 0, 0, -1);
        Take("shuffle-notice", after: 1.2f);
    }

    private void Boosters()
    {
        foreach (Booster booster in Booster.Live.Where(booster => booster != Booster.OvenMittens))
        {
            Enter(new TestLevel(TestLevel.Plain(9, 9)));
            rig.Click(booster.Id);
            rig.Wait(0.5f);
            rig.ClickAt(rig.PointOf(rig.Cell(4, 4)));
            Take($"booster-{booster.Id}", after: 0.7f);
        }

        rig = PlayerAt(12).Prefer(StoreManager.inboosterkey, new int[Booster.All.Count]).LaunchIntoLevel(12);
        Visit("popup-booster-offer", Booster.JellyPopper.Id, "Boo_Conf_No");
        Visit("popup-booster-locked", Booster.OvenMittens.Id, "DiscriptPopupClose");
    }

    private void LevelPopups()
    {
        Enter(BoardWithMiddleRow(PowerShows[0].Row).With("moves", 1), coins: 10);
        rig.Click("Ingame_Exit");
        Take("popup-pause");
        Visit("popup-quit", "Exit", "Quit_No");
        rig.Swap((3, 4), (4, 4));
        rig.WaitUntil(() => rig.CanClick("keepmoving"));
        Take("popup-out-of-moves");
        Visit("popup-not-enough-coins", "keepmoving", "NotEnoughCoinsOk");
        Visit("popup-skip", "SkipMoveLevel", "Skip_Level_No");
        Take("popup-level-failed");

        Enter(BoardWithMiddleRow(PowerShows[0].Row).With("timebase", 5));
        rig.WaitUntil(() => rig.CanClick("Time_keepmoving"));
        Take("popup-out-of-time");

        Enter(BoardWithMiddleRow(PowerShows[0].Row).With("score", 50).With("moves", 10));
        rig.Swap((3, 4), (4, 4));
        rig.WaitUntil(() => WinningConditions.islevelfinish);
        Take("level-won-banner", after: 2);
        Take("level-won-leftovers", after: 2.7f);
    }
}
