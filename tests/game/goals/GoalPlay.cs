namespace Wobblix.Tests;

/// <summary>Small levels whose bottom row makes a red line with one swap, and the ways they can end.</summary>
internal static class GoalPlay
{
    public const string RedLine = "r r . r . .";
    public const string PlainRow = ". . . . . .";
    public const string NoScoreGoal = "3000X";

    /// <summary>Six by six, with these rows at the bottom.</summary>
    public static string[] Rows(params string[] bottom) => [.. Enumerable.Repeat(PlainRow, 6 - bottom.Length), .. bottom];

    public static Rig Open(TestLevel level, int coins = 0, int seed = 1) => new Rig(seed)
        .WithCoins(coins)
        .WithLevels(TestLevel.Document(level, level))
        .LaunchIntoLevel();

    public static Rig AwaitTurn(this Rig rig)
    {
        rig.WaitUntil(() => !GameManager.gamePaused && !MultiGameManager.mee.IsTravelling && MtkRelay.isStabled);
        return rig;
    }

    public static void MakeRedLine(this Rig rig) => rig.Swap((3, 0), (2, 0));

    /// <summary>Waits for a result, and declines a continue if one is offered.</summary>
    public static bool EndsInAWin(this Rig rig, float within = 90)
    {
        rig.WaitUntil(() => rig.CanClick("LC_Next") || rig.CanClick("LF_Replay") || rig.CanClick("endgame"), within);
        if (rig.CanClick("endgame"))
        {
            rig.Click("endgame");
            rig.WaitUntil(() => rig.CanClick("LF_Replay"));
        }

        return rig.CanClick("LC_Next");
    }

    public static string Shown(string name) => Scenes.Root.Find(name)!.Caption().Text;

    public static List<string> GoalCounters() =>
        [.. GoalDisplay.obj.Panel.placeholderPanel.FindAll<Label>().Select(label => label.Text.Trim())];
}
