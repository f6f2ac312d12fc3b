namespace Wobblix;

/// <summary>What the map says about a booster once the level that unlocks it is won.</summary>
/// <param name="Key">Stored as 1 once the player has been told.</param>
/// <param name="Delay">Seconds from the start of the map.</param>
public sealed record Announcement(
    int AfterLevel, string Key, string Title, string FirstLine, string SecondLine, Picture Picture, float Delay)
{
    private static readonly Announcement[] All =
    [
        new(StoreManager.LOLIPOP_UNLOCK_LVL, StoreManager.LOLIPOP_UNLOCK_LVL_STR,
            "Jelly Popper", "Pops one jelly ", "from the board", Art.Boosters.JellyPopper, Delay: 0.5f),
        new(StoreManager.CHACOPLUS_UNLOCK_LVL, StoreManager.CHACOPLUS_UNLOCK_LVL_STR,
            "Criss Cross Cutters", "Clears one row and", "one column full of jellies", Art.Boosters.CrossCutters, Delay: 5),
        new(StoreManager.GRID_UNLOCK_LVL, StoreManager.GRID_UNLOCK_LVL_STR,
            "Flavour Bomb ", "Explodes to clear !", "nearby jellies", Art.Boosters.FlavourBomb, Delay: 5),
        new(StoreManager.MAGIC_UNLOCK_LVL, StoreManager.MAGIC_UNLOCK_LVL_STR,
            "Rainbow jelly", "Removes all jellies of", "one color from the board", Art.Boosters.RainbowJelly, Delay: 0.5f),
        new(StoreManager.SWAP_UNLOCK_LVL, StoreManager.SWAP_UNLOCK_LVL_STR,
            "Oven Mittens", "Helps to make", "one free swap", Art.Boosters.OvenMittens, Delay: 5),
    ];

    public static Announcement? For(int highestUnlocked) => Array.Find(All, news => news.AfterLevel + 1 == highestUnlocked);
}
