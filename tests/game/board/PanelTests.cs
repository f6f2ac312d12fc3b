/*
 * Makes one move, click or direct call on a tiny board and checks what becomes of a panel. Each
 * test draws its board as strings, top row first, while cell coordinates count from the bottom
 * left, so the last string is y = 0. The rig opens the level and carries out the action; the
 * assertions then read the live cells, the goal counters of the current level and the stored usage
 * counts.
 */
namespace Wobblix.Tests;

public class PanelTests
{
    /// <summary>The panel lies in the line of three, or just above it.</summary>
    [Theory]
    [InlineData("#2", false, PanelCode.Rock, 0)]
    [InlineData("#1", false, PanelCode.Basic, 0)]
    [InlineData("F3", false, PanelCode.Frost, 1)]
    [InlineData("I1", false, PanelCode.Basic, 0)]
    [InlineData("L2", false, PanelCode.Lock, 1)]
    [InlineData("G2", false, PanelCode.Glass, 1)]
    [InlineData("rL2", true, PanelCode.Lock, 0)]
    [InlineData("rG3", true, PanelCode.Glass, 1)]
    [InlineData("rG1", true, PanelCode.Basic, 0)]
    [InlineData("rK1", true, PanelCode.Basic, 0)]
    public void A_line_wears_panels_down(string panel, bool inLine, int kindAfter, int durabilityAfter)
    {
        (string above, string within) = inLine ? (".", panel) : (panel, "r");
        // The red at (3, 1) drops to (3, 0) and completes x = 1 to 3 on the bottom row. A panel
        // "in line" lies under the red at (1, 0); otherwise it lies at (1, 1), directly above that
        // red. Rock and frost wear from such a neighbouring line, while lock and glass wear when
        // the line runs through them: "L2" above stays at durability 1, but "rL2" drops to 0.
        Rig rig = new TestLevel(". . . . . .", $". {above} . r . .", $". {within} r . . .").Open();

        rig.SwapUntilCleared((3, 1), (3, 0));

        BoardPanel after = rig.Cell(1, inLine ? 0 : 1).panel;
        // Durability is one less than the number in the sign, and a hit at zero turns the panel
        // basic. "F3" therefore starts at 2 and ends at 1, while "#1" starts at 0 and becomes
        // basic.
        Assert.Equal((rig.Driver.panelTypes[kindAfter], durabilityAfter), (after.pnd, after.durability));
    }

    [Theory]
    [InlineData("F", UsageSlot.FrostDestroyed)]
    [InlineData("L", UsageSlot.LockDestroyed)]
    [InlineData("#", UsageSlot.RockDestroyed)]
    [InlineData("G", UsageSlot.ShadeDestroyed)]
    [InlineData("I", UsageSlot.AnimalFrostDestroyed)]
    public void A_power_breaks_a_panel_and_the_goal_counts_it_once(string panel, UsageSlot usage)
    {
        // The swap completes three reds at x = 0 to 2, which sets off the "r-" at (0, 0). Its
        // sweep along the row reaches the panel at (6, 0), well away from the line itself.
        Rig rig = new TestLevel(". . . . . . .", ". . r . . . .", $"r- r . . . . {panel}").Open();

        rig.Play((2, 1), (2, 0));

        LevelVO level = DennLevelParserXML.currentLevelVo;
        Assert.IsType<BasicPanel>(rig.Cell(6, 0).panel.pnd);
        // One panel was placed, so its counter must end at exactly zero, like those of the kinds
        // that were not on the board.
        int[] left = [level.BearCount, level.rockCount[1], level.lockCount[1], level.FrozenCount[1], level.ShaddedpanelCount[1]];
        Assert.Equal(new int[left.Length], left);
        Assert.Equal(1, Preferences.Ints("objCollectedCount")![(int)usage]);
    }

    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 1, true, false)]
    public void The_lollipop_breaks_a_rock_only_when_it_may_be_used(bool unlocked, int held, bool paused, bool breaks)
    {
        // The document needs as many levels as the number being opened, so the same layout is
        // repeated that often.
        int number = unlocked ? StoreManager.LOLIPOP_UNLOCK_LVL + 2 : 1;
        var level = new TestLevel(". . . . . .", ". . . . . .", "r . . . . #");
        Rig rig = new Rig().WithLevels(TestLevel.Document([.. Enumerable.Repeat(level, number)]))
            .Prefer(StoreManager.levelsUnlockedStr, number)
            .Prefer(StoreManager.LOLIPOP_UNLOCK_LVL_STR, unlocked ? 1 : 0)
            .LaunchIntoLevel(number);
        // Adds the difference, so the stock ends at the wanted number whatever it was: with 2 in
        // stock and 0 wanted, it adds -2.
        ExtraPack.Add(Booster.JellyPopper, held - Booster.JellyPopper.Count);
        (Extrapack_btns.selectedPowerIs, GameManager.gamePaused) = (StoreManager.LOLYPOP, paused);

        rig.ClickAt(rig.PointOf(rig.Cell(5, 0)));

        Assert.Equal(breaks, rig.Cell(5, 0).panel.pnd is BasicPanel);
        Assert.Equal(breaks ? held - 1 : held, Booster.JellyPopper.Count);
    }

    [Fact]
    public void A_colour_bomb_cleared_at_the_end_of_the_level_leaves_nothing_behind()
    {
        Rig rig = new TestLevel(". . . .", "r . . @").Open();
        // The state is set by hand, and no step runs after destroyBox, so the cell must be empty
        // as soon as the call returns.
        rig.Driver.gameState = GameState.GameFinalizing;

        rig.Cell(3, 0).destroyBox();

        Assert.False(rig.Cell(3, 0).isFilled);
    }
}
