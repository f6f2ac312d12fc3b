namespace Wobblix.Playtest;

public sealed partial class Rig
{
    /// <summary>Begins with so many coins, instead of a new player's.</summary>
    public Rig WithCoins(int coins) => Prefer(StoreManager.prev_saved_key, "datasaved").Prefer(StoreManager.KEY_COINS, coins);
}
