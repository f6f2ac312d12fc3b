namespace Wobblix.Playtest;

/// <summary>Watches what the player owns: nothing may leave its range, and progress may never go down.</summary>
internal sealed class Ledger
{
    private const int MostCoins = 1_000_000_000;
    private const int MostBoosters = 100_000;

    private int highestLevel;
    private string stars = "";

    public void Audit()
    {
        Require(Preferences.Int(StoreManager.KEY_COINS) is null or (>= 0 and <= MostCoins), "The coins are out of range.");
        Require(Preferences.Int(CountTimer.LivesKey) is null or (>= 0 and <= CountTimer.MAX_NO_OF_LIVES), "The lives are out of range.");
        IEnumerable<int> boosters = (Preferences.Ints(StoreManager.inboosterkey) ?? [])
            .Concat([StoreManager.GET_BOOSTER1_SAVED(), StoreManager.GET_BOOSTER2_SAVED(), StoreManager.GET_BOOSTER3_SAVED()]);
        Require(boosters.All(count => count is >= 0 and <= MostBoosters), "A booster count is out of range.");
        Require(Progress.HighestUnlocked >= highestLevel, "The highest open level went down.");
        Require(Progress.Stars.Length >= stars.Length && stars.Zip(Progress.Stars).All(pair => pair.Second >= pair.First), "Stars were lost.");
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
