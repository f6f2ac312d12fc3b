/*
 * Keeps one unlocked flag per booster slot and makes the icons match. On wake, UnlockByLevel works
 * out all the flags from the stored level, and SetEnabled writes each flag and redraws its icon.
 * Booster buttons and PieceTracker then ask IsEnabled before they arm or use a booster.
 */
namespace Wobblix;

// Which slots are unlocked.
public sealed partial class BoosterStrip
{
    private const float LockedAlpha = 0.3f;

    /// <summary>
    /// Static, so the flags outlast a strip; the next strip to wake rewrites them all.
    /// </summary>
    private static readonly bool[] EnabledSlots = new bool[Booster.All.Count];

    public static bool LolyPopEnabled => IsEnabled(Booster.JellyPopper);
    public static bool MagicStickEnabled => IsEnabled(Booster.RainbowJelly);
    public static bool RocketHEnabled => IsEnabled(Booster.RowRocket);
    public static bool RocketVEnabled => IsEnabled(Booster.ColumnRocket);
    public static bool ChacoPlusEnabled => IsEnabled(Booster.CrossCutters);
    public static bool FreeSwitchEnabled => IsEnabled(Booster.OvenMittens);
    public static bool ChacoGridEnabled => IsEnabled(Booster.FlavourBomb);
    public static bool ColorChangerEnabled => IsEnabled(Booster.ColourChanger);

    public static bool IsEnabled(Booster booster) => EnabledSlots[booster.Slot];

    /// <summary>
    /// This and the similar methods below change the flag and icon but save nothing, so the next
    /// wake goes back to what the stored level gives.
    /// </summary>
    public void enableLolypop() => SetEnabled(Booster.JellyPopper, true);

    public void disableLolypop() => SetEnabled(Booster.JellyPopper, false);

    public void enableMagicStick() => SetEnabled(Booster.RainbowJelly, true);

    public void disableMagicStick() => SetEnabled(Booster.RainbowJelly, false);

    public void enableRocketH() => SetEnabled(Booster.RowRocket, true);

    public void disableRocketH() => SetEnabled(Booster.RowRocket, false);

    public void enableRocketV() => SetEnabled(Booster.ColumnRocket, true);

    public void disableRocketV() => SetEnabled(Booster.ColumnRocket, false);

    public void enableChacoPlus() => SetEnabled(Booster.CrossCutters, true);

    public void disableChacoPlus() => SetEnabled(Booster.CrossCutters, false);

    public void enableFreeSwitch() => SetEnabled(Booster.OvenMittens, true);

    public void disableFreeSwitch() => SetEnabled(Booster.OvenMittens, false);

    public void enableChacoGrid() => SetEnabled(Booster.FlavourBomb, true);

    public void disableChacoGrid() => SetEnabled(Booster.FlavourBomb, false);

    public void enableColorChanger() => SetEnabled(Booster.ColourChanger, true);

    public void disableColorChanger() => SetEnabled(Booster.ColourChanger, false);

    private void UnlockByLevel()
    {
        // With no stored level, 0 is used.
        int highestLevel = Preferences.Int(StoreManager.levelsUnlockedStr) ?? 0;
        foreach (Booster booster in Booster.All)
        {
            // The comparison is strict: with AfterLevel 5, a stored 5 stays locked and 6 unlocks.
            // A booster without Unlock compares with null, which is false, so both rockets and the
            // colour changer stay locked.
            bool isUnlocked = highestLevel > booster.Unlock?.AfterLevel;
            SetEnabled(booster, isUnlocked);
            if (isUnlocked)
            {
                // Unlock can't be null here, since the comparison above was true. The marker is
                // only ever set to 1 here, not removed when a booster is locked.
                Preferences.Set(booster.Unlock!.Key, 1);
            }
        }
    }

    /// <summary>
    /// Change flags only through here, or the icon and the flag drift apart. Lock and count are
    /// never shown together, and a locked picture fades to 0.3.
    /// </summary>
    private void SetEnabled(Booster booster, bool isEnabled)
    {
        BoosterIcon icon = Icons[booster.Slot];
        EnabledSlots[booster.Slot] = isEnabled;
        icon.Lock.Active = !isEnabled;
        icon.Count.Active = isEnabled;
        Tween.Fade(icon.Picture, isEnabled ? 1 : LockedAlpha);
    }
}
