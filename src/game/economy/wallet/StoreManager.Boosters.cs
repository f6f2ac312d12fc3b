namespace Wobblix;

// The stored counts of the boosters: eight that are used during a level, and three that are placed before it.
public sealed partial class StoreManager
{
    public const string LOLYPOP = "loly_pwr";
    public const string MAGICBALL = "magic_pwr";
    public const string ROCKET_H = "rocketH_pwr";
    public const string ROCKET_V = "rocketV_pwr";
    public const string CHOCO_PLUS_PWR = "chocoplus_pwr";
    public const string FREESWITCH = "freeSwitch_pwr";
    public const string CHOCOGRID = "chocogrid_pwr";
    public const string COLORCHANGER = "colorchanger_pwr";
    public const string inboosterkey = "BOOSTERSCRUMBLETON";

    // A booster unlocks once the level of its constant is won.
    public const int LOLIPOP_UNLOCK_LVL = 9;
    public const int CHACOPLUS_UNLOCK_LVL = 10;
    public const int GRID_UNLOCK_LVL = 13;
    public const int MAGIC_UNLOCK_LVL = 14;
    public const int SWAP_UNLOCK_LVL = 20;
    public const string LOLIPOP_UNLOCK_LVL_STR = "IsLolipopUnlocked";
    public const string CHACOPLUS_UNLOCK_LVL_STR = "IsChacoplusUnlocked";
    public const string GRID_UNLOCK_LVL_STR = "IsGridUnlocked";
    public const string MAGIC_UNLOCK_LVL_STR = "IsMagicUnlocked";
    public const string SWAP_UNLOCK_LVL_STR = "IsSwapUnlocked";

    public const string BOOSTER_KEY1 = "myBoosterKey1";
    public const string BOOSTER_KEY2 = "myBoosterKey2";
    public const string BOOSTER_KEY3 = "myBoosterKey3";
    public const int MostPreLevelBoosters = 3;

    private static readonly int[] FirstBoosterCounts = [2, 1, 0, 0, 2, 2, 2, 0];

    /// <summary>1 while the colour bomb is chosen for the next level.</summary>
    public static int isBooster1_selected { get; set; }

    /// <summary>1 while the vertical line piece is chosen for the next level.</summary>
    public static int isBooster2_selected { get; set; }

    /// <summary>1 while the horizontal line piece is chosen for the next level.</summary>
    public static int isBooster3_selected { get; set; }

    /// <summary>The counts of the in-game boosters, by slot.</summary>
    public static int[] getBoosterArray()
    {
        int[] counts = FilledUp(Preferences.Ints(inboosterkey), FirstBoosterCounts);
        saveBoosterArray(counts);
        return counts;
    }

    public static void saveBoosterArray(int[] arr) => Preferences.Set(inboosterkey, arr);

    public static int GET_BOOSTER1_SAVED() => Saved(BOOSTER_KEY1);

    public static int GET_BOOSTER2_SAVED() => Saved(BOOSTER_KEY2);

    public static int GET_BOOSTER3_SAVED() => Saved(BOOSTER_KEY3);

    public static int GET_BOOSTER1_SELECTED() => isBooster1_selected == 1 ? Saved(BOOSTER_KEY1) : 0;

    public static int GET_BOOSTER2_SELECTED() => isBooster2_selected == 1 ? Saved(BOOSTER_KEY2) : 0;

    public static int GET_BOOSTER3_SELECTED() => isBooster3_selected == 1 ? Saved(BOOSTER_KEY3) : 0;

    public static void SET_BOOSTER1(int num) => SetCount(BOOSTER_KEY1, num);

    public static void SET_BOOSTER2(int num) => SetCount(BOOSTER_KEY2, num);

    public static void SET_BOOSTER3(int num) => SetCount(BOOSTER_KEY3, num);

    public static void DEDUCT_A_BOOSTER1() => DeductOne(BOOSTER_KEY1);

    public static void DEDUCT_A_BOOSTER2() => DeductOne(BOOSTER_KEY2);

    public static void DEDUCT_A_BOOSTER3() => DeductOne(BOOSTER_KEY3);

    private static int Saved(string key) => Math.Max(0, Preferences.Int(key) ?? 0);

    private static void DeductOne(string key) => Preferences.Set(key, Math.Max(0, Saved(key) - 1));

    private static void SetCount(string key, int count)
    {
        if (count > MostPreLevelBoosters)
        {
            Log.Error("MAX 3 BOOSTERS POSSIBLE TO SET");
            return;
        }

        Preferences.Set(key, count);
    }
}
