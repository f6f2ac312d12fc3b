namespace Wobblix;

/// <summary>A kind of in-game booster.</summary>
/// <param name="Slot">Its index in the stored counts.</param>
/// <param name="Id">Also the name of its button.</param>
public sealed record Booster(int Slot, string Id, int Price, Func<bool> Pay)
{
    public static Booster JellyPopper { get; } = new(0, StoreManager.LOLYPOP, StoreManager.lolypop_amt, StoreManager.GET_LOLYPOP)
    {
        Unlock = new(StoreManager.LOLIPOP_UNLOCK_LVL, StoreManager.LOLIPOP_UNLOCK_LVL_STR, "Jelly Popper"),
        Offer = new(1, "jelly Popper", "Pops one jelly\nfrom the board"),
        UsageCounter = UsageSlot.JellyPopperUsed,
    };

    public static Booster RainbowJelly { get; } =
        new(1, StoreManager.MAGICBALL, StoreManager.magicball_amt, StoreManager.GET_MAGICALBALL)
        {
            Unlock = new(StoreManager.MAGIC_UNLOCK_LVL, StoreManager.MAGIC_UNLOCK_LVL_STR, "Rainbow jelly"),
            Offer = new(2, "Rainbow jelly", "Removes all jellies of\none color from the board"),
            UsageCounter = UsageSlot.RainbowJellyUsed,
        };

    public static Booster RowRocket { get; } =
        new(2, StoreManager.ROCKET_H, StoreManager.row_amt, StoreManager.GETROWCLEAR_BOOSTER);

    public static Booster ColumnRocket { get; } =
        new(3, StoreManager.ROCKET_V, StoreManager.column_amt, StoreManager.GETCOLUMNCLEAR_BOOSTER);

    public static Booster CrossCutters { get; } =
        new(4, StoreManager.CHOCO_PLUS_PWR, StoreManager.chocopluspwr_amt, StoreManager.GET_CHOCOPLUSPOWER)
        {
            Unlock = new(StoreManager.CHACOPLUS_UNLOCK_LVL, StoreManager.CHACOPLUS_UNLOCK_LVL_STR, "Cross Cutters"),
            Offer = new(3, "Criss Cross Cutters", "Clears one row and one\ncolumn full of jellies"),
            UsageCounter = UsageSlot.CrissCrossCutterUsed,
        };

    public static Booster OvenMittens { get; } =
        new(5, StoreManager.FREESWITCH, StoreManager.freeswitch_amt, StoreManager.GET_FREESWITCH)
        {
            Unlock = new(StoreManager.SWAP_UNLOCK_LVL, StoreManager.SWAP_UNLOCK_LVL_STR, "Oven Mittens"),
            Offer = new(4, "Oven Mittens", "Helps to make\none free swap"),
            UsageCounter = UsageSlot.OvenMittenUsed,
        };

    public static Booster FlavourBomb { get; } =
        new(6, StoreManager.CHOCOGRID, StoreManager.chocogrid_amt, StoreManager.GET_CHOCOGRID)
        {
            Unlock = new(StoreManager.GRID_UNLOCK_LVL, StoreManager.GRID_UNLOCK_LVL_STR, "Flavour Bomb"),
            Offer = new(5, "Flavour Bomb", "Explodes to clear\nnearby jellies"),
            UsageCounter = UsageSlot.FlavourBombUsed,
        };

    public static Booster ColourChanger { get; } =
        new(7, StoreManager.COLORCHANGER, StoreManager.colorchanger_amt, StoreManager.GET_COLORCHANGER);

    /// <summary>By slot.</summary>
    public static IReadOnlyList<Booster> All { get; } =
        [JellyPopper, RainbowJelly, RowRocket, ColumnRocket, CrossCutters, OvenMittens, FlavourBomb, ColourChanger];

    /// <summary>Those that players can get, in the order in which they unlock. The others only keep their slots.</summary>
    public static Booster[] Live { get; } = [JellyPopper, CrossCutters, FlavourBomb, RainbowJelly, OvenMittens];

    public Unlocking? Unlock { get; private init; }

    public Offering? Offer { get; private init; }

    public UsageSlot UsageCounter { get; private init; }

    /// <summary>How many the player holds; known while a level is played.</summary>
    public int Count => ExtraPack.powerPacks[Slot];

    public static Booster? WithId(string id) => All.FirstOrDefault(booster => booster.Id == id);

    /// <param name="AfterLevel">The level that must be won first.</param>
    /// <param name="Key">Of the stored marker that it is unlocked.</param>
    public sealed record Unlocking(int AfterLevel, string Key, string Name);

    /// <summary>What the confirmation box says when the player has run out.</summary>
    public sealed record Offering(int BoxNumber, string Title, string Description);
}
