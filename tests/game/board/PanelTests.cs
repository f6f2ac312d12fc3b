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
    public void ALineWearsPanelsDown(string panel, bool inLine, int kindAfter, int durabilityAfter)
    {
        Rig rig = new TestLevel(". . . . . .", $". {(inLine ? "." : panel)} . r . .", $". {(inLine ? panel : "r")} r . . .").Open();

        rig.SwapUntilCleared((3, 1), (3, 0));

        BoardPanel after = rig.Cell(1, inLine ? 0 : 1).panel;
        Assert.Equal((rig.Driver.panelTypes[kindAfter], durabilityAfter), (after.pnd, after.durability));
    }

    [Theory]
    [InlineData("F", UsageSlot.FrostDestroyed)]
    [InlineData("L", UsageSlot.LockDestroyed)]
    [InlineData("#", UsageSlot.RockDestroyed)]
    [InlineData("G", UsageSlot.ShadeDestroyed)]
    [InlineData("I", UsageSlot.AnimalFrostDestroyed)]
    public void APowerBreaksAPanelAndTheGoalCountsItOnce(string panel, UsageSlot usage)
    {
        Rig rig = new TestLevel(". . . . . . .", ". . r . . . .", $"r- r . . . . {panel}").Open();

        rig.Play((2, 1), (2, 0));

        LevelVO level = DennLevelParserXML.currentLevelVo;
        Assert.IsType<BasicPanel>(rig.Cell(6, 0).panel.pnd);
        int[] left = [level.BearCount, level.rockCount[1], level.lockCount[1], level.FrozenCount[1], level.ShaddedpanelCount[1]];
        Assert.Equal(new int[left.Length], left);
        Assert.Equal(1, Preferences.Ints("objCollectedCount")![(int)usage]);
    }

    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 1, true, false)]
    public void TheLollipopBreaksARockOnlyWhenItMayBeUsed(bool unlocked, int held, bool paused, bool breaks)
    {
        int number = unlocked ? StoreManager.LOLIPOP_UNLOCK_LVL + 2 : 1;
        var level = new TestLevel(". . . . . .", ". . . . . .", "r . . . . #");
        Rig rig = new Rig().WithLevels(TestLevel.Document([.. Enumerable.Repeat(level, number)]))
            .Prefer(StoreManager.levelsUnlockedStr, number)
            .Prefer(StoreManager.LOLIPOP_UNLOCK_LVL_STR, unlocked ? 1 : 0)
            .LaunchIntoLevel(number);
        ExtraPack.Add(Booster.JellyPopper, held - Booster.JellyPopper.Count);
        (Extrapack_btns.selectedPowerIs, GameManager.gamePaused) = (StoreManager.LOLYPOP, paused);

        rig.ClickAt(rig.PointOf(rig.Cell(5, 0)));

        Assert.Equal(breaks, rig.Cell(5, 0).panel.pnd is BasicPanel);
        Assert.Equal(breaks ? held - 1 : held, Booster.JellyPopper.Count);
    }

    [Fact]
    public void AColourBombClearedAtTheEndOfTheLevelLeavesNothingBehind()
    {
        Rig rig = new TestLevel(". . . .", "r . . @").Open();
        rig.Driver.gameState = GameState.GameFinalizing;

        rig.Cell(3, 0).destroyBox();

        Assert.False(rig.Cell(3, 0).isFilled);
    }
}
