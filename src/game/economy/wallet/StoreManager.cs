namespace Wobblix;

/// <summary>The coin wallet with its prices, and the keys under which progress is stored.</summary>
public sealed partial class StoreManager : Script
{
    public const string KEY_COINS = "GAMEKEY4COINS";

    /// <summary>The key of the marker that the first coins were granted.</summary>
    public const string prev_saved_key = "Crumbleton";

    public const string levelstarsStr = "levelstarsdata_87";
    public const string levelsUnlockedStr = "levelsUnlock_87";
    public const string BEST_SCORES = "HighScore";
    public const string FBLOGIN_FIRSTTIME = "FBLoginForFirstTime";
    public const string CherryUsed = "CherryUsed";
    public const string ClimbingUsed = "ClimbingUsed";

    /// <summary>The cached level document, by its name in the data folder.</summary>
    public const string APP_PERSISTENT_PATH = "chocodata.xml";

    /// <summary>The cached profile picture, by its name in the data folder.</summary>
    public const string PROFILEPIC_PERSISTENT_PATH = "friendImage.jpg";

    public const int moves_amt = 25;
    public const int time_amt = 25;
    public const int life_amt = 100;
    public const int skiplevel_amt = 300;
    public const int row_amt = 50;
    public const int column_amt = 75;
    public const int colorBomb_amt = 125;
    public const int removeSingleEle_amt = 50;
    public const int lolypop_amt = 50;
    public const int magicball_amt = 125;
    public const int chocopluspwr_amt = 125;
    public const int freeswitch_amt = 75;
    public const int chocogrid_amt = 100;
    public const int colorchanger_amt = 100;

    private const int FirstCoins = 50;

    /// <summary>
    /// The stored keys that hold a count, or an array of counts, and nothing else. The lives, the spin count and the boosters
    /// placed before a level are not among them: their readers hold whatever they find at 0 or more.
    /// </summary>
    public static IReadOnlySet<string> CountKeys { get; } =
        new HashSet<string> { KEY_COINS, levelsUnlockedStr, BEST_SCORES, inboosterkey };

    /// <summary>The count of lives, which <see cref="CountTimer"/> keeps in step with the stored one.</summary>
    public static int NoOfLives { get; set; }

    /// <summary>The count that was last shown or paid from.</summary>
    public static int coins { get; private set; }

    /// <summary>Grants the first coins, once.</summary>
    public static void initKEYS()
    {
        if (string.IsNullOrEmpty(Preferences.Text(prev_saved_key)))
        {
            Preferences.Set(KEY_COINS, FirstCoins);
            Preferences.Set(prev_saved_key, "datasaved");
        }
    }

    /// <summary>Sets up a new player's progress. The number of levels must be known by then.</summary>
    public static void SetPrefs()
    {
        Preferences.Set(levelsUnlockedStr, Preferences.Int(levelsUnlockedStr) ?? 1);
        Preferences.Set(BEST_SCORES, FilledUp(Preferences.Ints(BEST_SCORES), new int[LController.totallevels]));
    }

    /// <summary>The coins in the wallet.</summary>
    public static int SHOWCOINS()
    {
        initKEYS();
        return coins = Preferences.Int(KEY_COINS) ?? 0;
    }

    public static void SaveCoins(int coins)
    {
        Preferences.Set(KEY_COINS, coins);
        ListenerClass.sendEventTypeOf(Vx3Events.COINS_UPDATED, null);
    }

    /// <summary>Pays, if the wallet holds enough. The caller then grants what was bought.</summary>
    public static bool CHECK_COINS_AND_DEDUCT(int deductCoins)
    {
        coins = Preferences.Int(KEY_COINS) ?? coins;
        if (coins < deductCoins)
        {
            return false;
        }

        coins -= deductCoins;
        SaveCoins(coins);
        return true;
    }

    public static bool GETMOVES() => CHECK_COINS_AND_DEDUCT(moves_amt);

    public static bool GETTIME() => CHECK_COINS_AND_DEDUCT(time_amt);

    public static bool GETSKIPLEVEL() => CHECK_COINS_AND_DEDUCT(skiplevel_amt);

    public static bool GETLIVES() => CHECK_COINS_AND_DEDUCT(life_amt);

    public static bool GETCOLOR_BOOSTER() => CHECK_COINS_AND_DEDUCT(colorBomb_amt);

    public static bool GET_LOLYPOP() => CHECK_COINS_AND_DEDUCT(lolypop_amt);

    public static bool GET_MAGICALBALL() => CHECK_COINS_AND_DEDUCT(magicball_amt);

    public static bool GETROWCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(row_amt);

    public static bool GETCOLUMNCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(column_amt);

    public static bool GET_CHOCOPLUSPOWER() => CHECK_COINS_AND_DEDUCT(chocopluspwr_amt);

    public static bool GET_FREESWITCH() => CHECK_COINS_AND_DEDUCT(freeswitch_amt);

    public static bool GET_CHOCOGRID() => CHECK_COINS_AND_DEDUCT(chocogrid_amt);

    public static bool GET_COLORCHANGER() => CHECK_COINS_AND_DEDUCT(colorchanger_amt);

    protected override void OnStart() => initKEYS();

    /// <summary>A stored array keeps all its entries, and takes those it lacks from the defaults.</summary>
    private static int[] FilledUp(int[]? stored, int[] defaults) => [.. stored ?? [], .. defaults.Skip(stored?.Length ?? 0)];
}
