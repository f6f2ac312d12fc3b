/*
 * Walks through the board shown before a level starts, where boosters are bought with coins and
 * ticked for use. OpenStartBoard prepares the coins and opens level 13 from the map, and TapSlot
 * presses one booster's button. The tests then follow the coins and the stored stock, one of them
 * into the level to find the placed piece.
 */
namespace Wobblix.Tests;

public sealed class BoosterPanelTests
{
    [Theory]
    [InlineData("ColorBomb", "myBoosterKey1", typeof(SpecialFive))]
    [InlineData("HR_Power", "myBoosterKey3", typeof(HorizontalPiece))]
    [InlineData("VR_Power", "myBoosterKey2", typeof(VerticalPiece))]
    public void A_booster_is_bought_ticked_and_placed(string slot, string key, Type placed)
    {
        Rig rig = OpenStartBoard(coins: 30);
        TapSlot(rig, slot);
        rig.Click("BOOSTER_BUY");
        rig.Click("BOOSTER_BUY");
        rig.Wait(4);
        // One purchase costs 25 coins and gives three boosters, so 30 coins leave 5. The second
        // press on the buy button must change nothing.
        Assert.Equal((5, 3), (StoreManager.SHOWCOINS(), Preferences.Int(key)));

        // With stock in hand a tap switches the tick, so three taps go on, off and on again.
        // Starting the level then uses one of the three boosters.
        TapSlot(rig, slot);
        TapSlot(rig, slot);
        TapSlot(rig, slot);
        rig.Click("TR_Play");
        rig.WaitForScene(SceneNames.Level);
        rig.Wait(3);

        Assert.Equal(2, Preferences.Int(key));
        Assert.Single(MtkUtils.gm.Cells, cell => cell.pd?.GetType() == placed);
    }

    [Fact]
    public void Too_few_coins_say_so_and_the_panel_is_whole_the_next_time()
    {
        Rig rig = OpenStartBoard(coins: 24);
        TapSlot(rig, "HR_Power");
        Box[] whole = PanelBounds();
        // With 24 coins the player is one short, so both coins and stock must stay as they were.
        rig.Click("BOOSTER_BUY");
        rig.Click("NotEnoughCoinsOk");
        rig.Wait(3);
        Assert.Equal((24, 0), (StoreManager.SHOWCOINS(), StoreManager.GET_BOOSTER3_SAVED()));

        TapSlot(rig, "HR_Power");
        Assert.Equal(whole, PanelBounds());
        Assert.False(LController.isEnabled);

        rig.Click("BPClose");
        rig.Wait(1.2f);
        rig.Click("TR_Close");
        rig.Wait(3);
        rig.OpenLevel(1);
    }

    private static Box[] PanelBounds() => [.. BoosterPanel.obj.Owner.FindAll<HitBox>().Select(hitBox => hitBox.Bounds)];

    private static Rig OpenStartBoard(int coins)
    {
        string levels = TestLevel.Document([.. Enumerable.Repeat(new TestLevel(TestLevel.Plain(7, 7)), 13)]);
        Rig rig = new Rig().WithLevels(levels).WithCoins(coins).Prefer(StoreManager.levelsUnlockedStr, 13).LaunchToMap();
        rig.ChooseLevel(13);
        return rig;
    }

    private static void TapSlot(Rig rig, string slot)
    {
        // The button is looked up inside its slot, because the name "Plus" alone does not tell
        // which booster is meant.
        rig.Click(Scenes.Root.Find(slot)!.Find("Plus")!);
        rig.Wait(3);
    }
}
