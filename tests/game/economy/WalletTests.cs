namespace Wobblix.Tests;

public sealed class WalletTests
{
    [Theory]
    [InlineData(25, true, 25)]
    [InlineData(50, true, 0)]
    [InlineData(51, false, 50)]
    public void A_new_player_pays_from_fifty_coins_and_the_counter_follows(int price, bool isPaid, int left)
    {
        Rig rig = new Rig().LaunchToMap();

        Assert.Equal(isPaid, StoreManager.CHECK_COINS_AND_DEDUCT(price));
        Assert.Equal($"{left}", Scenes.Root.Find("totalcoins")!.Get<Label>().Text);

        rig.Restart();
        Assert.Equal(left, StoreManager.SHOWCOINS());
    }

    [Fact]
    public void Short_stored_arrays_keep_their_entries_and_are_filled_up()
    {
        new Rig().Prefer("BOOSTERSCRUMBLETON", new[] { 7, 0, 0, 0, 9 }).Prefer("HighScore", new[] { 1200 }).LaunchToMap();

        Assert.Equal([7, 0, 0, 0, 9, 2, 2, 0], StoreManager.getBoosterArray());
        Assert.Equal([1200, .. new int[LController.totallevels - 1]], Preferences.Ints("HighScore")!);
    }
}
