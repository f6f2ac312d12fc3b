/*
 * Checks the coins and the other saved values against what a player sees and what a restart reads
 * back. Each test prepares the stored preferences through a Rig before launching, because the
 * launch is where short or damaged entries are put right.
 */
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

        // Stored entries stay as they are, even zeros, and only the missing places are filled:
        // five boosters gain 2, 2, 0, and one high score is followed by zeros up to totallevels.
        Assert.Equal([7, 0, 0, 0, 9, 2, 2, 0], StoreManager.getBoosterArray());
        Assert.Equal([1200, .. new int[LController.totallevels - 1]], Preferences.Ints("HighScore")!);
    }

    [Theory]
    [InlineData(StoreManager.levelsUnlockedStr, "fifteen")]
    [InlineData(StoreManager.KEY_COINS, "lots")]
    [InlineData(StoreManager.KEY_COINS, -3)]
    public void A_count_that_is_no_count_sets_the_save_aside_and_its_backup_opens_the_map(string key, object value)
    {
        Rig rig = new Rig().WithCoins(777).Prefer(StoreManager.levelsUnlockedStr, 15);
        // The bytes are taken while the save is still good, before the bad value goes in below.
        // Assert.Same later compares the reference, so writing the backup again, even with equal
        // content, would fail.
        byte[] backup = rig.Storage.Files["preferences.json"];
        rig.Storage.Write("preferences.backup.json", backup);
        rig.Prefer(key, value).LaunchToMap();
        rig.Wait(1);

        Assert.Equal((15, "777"), (Progress.HighestUnlocked, Scenes.Root.Find("totalcoins")!.Get<Label>().Text));
        Assert.NotNull(DataFolder.Read("preferences.damaged-1.json"));
        Assert.Same(backup, rig.Storage.Files["preferences.backup.json"]);
    }
}
