/*
 * Fixed texts that serve as keys for stored preferences. The member name often differs from the
 * text, as with Distance and "Distanceata" or IsAppStart and "something", so look up a stored
 * value by the text. A member can be renamed freely, but a changed text no longer matches what
 * players have already saved under the old one.
 */
namespace Wobblix;

/// <summary>Names of preference keys that the start-up gives defaults to.</summary>
public static class GameEnums
{
    public const string Distance = "Distanceata";
    public const string Coins = "CoinsEarned";
    public const string Hats = "hats";
    public const string Fruits = "fruits";
    public const string Balls = "balls";
    public const string Umbrells = "umbrellas";
    public const string Trophies = "Trophies";
    public const string Dice = "Dice";
    public const string collectableStars = "Stars";
    public const string MysteryBoxes = "MysteryBoxes";
    public const string Char2Unlocked = "char2data";
    public const string Char3Unlocked = "char3data";
    public const string canShowHelp = "canShowHelp";
    public const string IsAppStart = "something";
    public const string Keys = "Keys";
    public const string TotalUnlockedChars = "totalCharsUnlocked";
    public const string charsLockStatus = "locksStatus";
    public const string missionsUnlocked = "missionsUnlocked";
    public const string missionStars = "ratings";
    public const string isMuted = "isMuted";
    public const string UNLOCKED_LEVELS = "unLockedLevelsCount";
}
