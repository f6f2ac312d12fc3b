namespace Wobblix;

/// <summary>How far the player has come, as it is stored.</summary>
public static class Progress
{
    public const char NoStars = '0';

    /// <summary>One more than the number of levels once the last is won, and more still after a longer level document.</summary>
    public static int HighestUnlocked => Preferences.Int(StoreManager.levelsUnlockedStr) ?? 0;

    /// <summary>One digit for each level.</summary>
    public static string Stars => Preferences.Text(StoreManager.levelstarsStr) ?? "";

    public static char StarsOf(int level) => level >= 1 && level <= Stars.Length ? Stars[level - 1] : NoStars;

    /// <returns>Null for anything but '0' to '3'.</returns>
    public static int? StarCount(char digit) => digit is >= NoStars and <= '3' ? digit - NoStars : null;
}
