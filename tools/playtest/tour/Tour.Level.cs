/*
 * Photographs what happens inside a level: goals, boards, backgrounds, pop-ups and results. Each
 * leg puts a newly launched game in the shared rig field, plays it to the wanted moment, and lets
 * Take run it on for a set time before the picture. Real levels start from PlayerAt, made-up ones
 * go through Enter, mostly dressed by Staged first. A launch resets the game's static state, so an
 * earlier rig must not be used after it.
 */
namespace Wobblix.Playtest;

internal sealed partial class Tour
{
    private const int RescueLevel = 48;

    /// <summary>
    /// Nine rows of nine cells. The portal entrance at the bottom left and the exit at the top
    /// right both have strength 1, which makes them a pair. Cells that name no colour get a filler:
    /// the colour bomb, at x 3 in the second row, gets 3 + (1 + 3 / 2) % 3 = 5, purple, on squares
    /// and 3 + 1 % 3 = 4, blue, on hexagons.
    /// </summary>
    private static readonly string[] EveryKind =
    [
        "r o y g b p r o B",
        "r- o| y* @ $ T gC b!9 .",
        "r o y r o y r o y",
        "G G2 G3 o K K2 _ r o",
        "y r o y r o y o r",
        "F F2 F3 r # #2 #3 #4 r",
        "o y r o y r o r y",
        "I I2 I3 y r o y o r",
        "A o y L L2 L3 r y o",
    ];

    private static readonly (string Name, int Level)[] Showpieces =
        [("hexagons", 28), ("portals", 50), ("merges", 41), ("clock", 35), ("gravity-left", 69), ("two-boards", 34)];

    private static readonly (string Name, int Level)[] Announced =
        [("blockers", 123), ("colours", 47), ("rescue", RescueLevel)];

    public static TestLevel BoardWithMiddleRow(string row) => new([.. TestLevel.Plain(9, 4), row, .. TestLevel.Plain(9, 4)]);

    /// <summary>Gives a made-up board the goals and the place of a real level.</summary>
    private static TestLevel Staged(TestLevel level, int land) =>
        level.With("ingamebg", land).With("moves", 25).With("score", "4000X").With("collecttarget", "40_40");

    /// <summary>
    /// A later Prefer replaces an earlier one, so these coins override those of PlayerAt. Coins and
    /// levels must be stored before the launch, which starts from the storage.
    /// </summary>
    private void Enter(TestLevel level, int coins = 640) =>
        rig = PlayerAt(30).WithCoins(coins).WithLevels(TestLevel.Document(level, level)).LaunchIntoLevel();

    private void FirstLevel()
    {
        rig = new Rig().LaunchToMap().OpenLevel(1);
        Take("level-goals-score", after: 2.6f);
        rig.WaitUntil(() => rig.CanClick("HelpContinue"));
        Take("level-1-page", after: 1.7f);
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

        Enter(Staged(new TestLevel(TestLevel.Plain(7, 7)), land: 0));
        Take("background-kitchen");
    }

    private void Kinds()
    {
        Enter(Staged(new TestLevel(EveryKind), land: 1).With("collecttarget", ""));
        Take("board-every-kind");
        Enter(Staged(new TestLevel(EveryKind) { Hex = true }, land: 6));
        Take("board-every-kind-hexagons");
        foreach ((string name, int level) in Showpieces)
        {
            rig = PlayerAt(level).LaunchIntoLevel(level);
            Take($"board-{name}");
        }

        foreach ((string name, int level) in Announced)
        {
            // OpenLevel returns at the first step of the scene, so the 3.25 s count from there.
            rig = PlayerAt(level).LaunchToMap().OpenLevel(level);
            Take($"level-goals-{name}", after: 3.25f);
        }
    }

    private void Rescue()
    {
        rig = PlayerAt(RescueLevel).LaunchIntoLevel(RescueLevel);
        Take("board-rescue");
        // Setting the fox's animation directly shows the rescue without playing the level to its
        // end.
        rig.Driver.Fox.Get<MotionPlayer>().Set(FoxAnimss.Parameter, FoxAnimss.Rescued);
        Take("board-rescue-freed", after: 1.6f);
    }

    private void LevelPopups()
    {
        Enter(Arena(PlainLine, land: 2).With("moves", 1), coins: 10);
        rig.Click("Ingame_Exit");
        Take("popup-pause");
        Visit("popup-quit", "Exit", "Quit_No");
        // Turns r y r r into y r r r, a red line that uses up the level's one move. The ten coins
        // then do not pay for more.
        rig.Swap((3, 4), (4, 4));
        rig.WaitUntil(() => rig.CanClick("keepmoving"));
        Take("popup-out-of-moves");
        Visit("popup-not-enough-coins", "keepmoving", "NotEnoughCoinsOk");
        Visit("popup-skip", "SkipMoveLevel", "Skip_Level_No");
        Take("popup-level-failed");

        Enter(Arena(PlainLine, land: 2).With("timebase", 5));
        rig.WaitUntil(() => rig.CanClick("Time_keepmoving"));
        Take("popup-out-of-time");

        // One red line is enough for 50 points, which leaves nine of the ten moves for the picture
        // of the leftovers.
        Enter(Arena(PlainLine, land: 1).With("collecttarget", "").With("score", 50).With("moves", 10));
        rig.Swap((3, 4), (4, 4));
        rig.WaitUntil(() => WinningConditions.islevelfinish);
        Take("level-won-banner", after: 2.2f);
        Take("level-won-leftovers", after: 3.4f);
    }
}
