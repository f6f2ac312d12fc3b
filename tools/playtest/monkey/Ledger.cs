/*
 * Checks the player's saved belongings against fixed limits and against the previous audit, and
 * throws a RigException at the first breach. Use one instance for a whole run, since it carries
 * the progress last seen.
 */
namespace Wobblix.Playtest;

/// <summary>Watches what the player owns: nothing may leave its range, and progress may never go down.</summary>
internal sealed class Ledger
{
    private const int MostCoins = 1_000_000_000;
    private const int MostBoosters = 100_000;

    /// <summary>
    /// Both baselines move only after every check has passed. They start empty, so the first audit
    /// accepts whatever progress it finds.
    /// </summary>
    private int highestLevel;
    private string stars = "";

    public void Audit()
    {
        // A preference that is not stored counts as zero, or as no boosters, and passes.
        int coins = Preferences.Int(StoreManager.KEY_COINS) ?? 0;
        int lives = Preferences.Int(CountTimer.LivesKey) ?? 0;
        int[] boosters =
        [
            .. Preferences.Ints(StoreManager.inboosterkey) ?? [],
            StoreManager.GET_BOOSTER1_SAVED(), StoreManager.GET_BOOSTER2_SAVED(), StoreManager.GET_BOOSTER3_SAVED(),
        ];
        Require(coins is >= 0 and <= MostCoins, $"The player has {coins} coins.");
        Require(lives is >= 0 and <= CountTimer.MAX_NO_OF_LIVES, $"The player has {lives} lives.");
        Require(boosters.All(count => count is >= 0 and <= MostBoosters), "A booster count is out of range.");
        Require(Progress.HighestUnlocked >= highestLevel, "The highest open level went down.");
        // The index counts from 0 but levels from 1, hence the added one.
        Require(stars.Index().All(had => Progress.StarsOf(had.Index + 1) >= had.Item), "Stars were lost.");
        (highestLevel, stars) = (Progress.HighestUnlocked, Progress.Stars);
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new RigException(complaint);
        }
    }
}
