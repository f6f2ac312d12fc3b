/*
 * Presents newly unlocked powers and boosters, and leads from the mascot's greeting into the
 * result. checkUnlock finds a row in Powers and chains showUnlockPower and hideUnlockPower by
 * delays, while BoosterUnlockPopup finds a row in Boosters and schedules its whole banner at once.
 * Both store a mark before anything appears, so that the same row is not chosen again. Both also
 * switch off the scroll camera of the friends' strip for as long as their notice plays.
 * AfterWelldone starts the reveal sequence that OnStart also starts.
 */
namespace Wobblix;

// Announcements that an animation may ask for. The screen's own sequence does not: the map tells of unlocks.
public sealed partial class LcAnim
{
    public const string booster1_unlock = "booster1unlock";
    public const string booster2_unlock = "booster2unlock";
    public const string booster3_unlock = "booster3unlock";

    private const string UnlockedMark = "boosterunlocked";
    private const float AnnouncementSeconds = 5;

    /// <summary>
    /// The order must match PowerIcons, because the index of a row also picks its icon. Key names
    /// an integer preference, where 0 or no entry means not yet presented.
    /// </summary>
    private static readonly (int Level, string Key, string Name, string Line1, string Line2)[] Powers =
    [
        (9, "IsLolipopUnlocked", "Jelly Popper", "Pops one jelly ", "from the board"),
        (10, "IsChacoplusUnlocked", "Criss Cross Cutters", "Clears one row and", "one column full of jellies"),
        (13, "IsGridUnlocked", "Flavour Bomb ", "Explodes to clear !", "nearby jellies"),
        (14, "IsMagicUnlocked", "Color Cake", "Removes all Jellies of", "one color from the board"),
        (20, "IsSwapUnlocked", "Oven Mittens", "Helps to make", "one free swap"),
    ];

    /// <summary>
    /// Level is compared with the stored unlocked level, not with the level just played, and must
    /// equal it. Key names a text preference, where an empty or absent text means not yet shown.
    /// </summary>
    private static readonly (int Level, string Key, string Text)[] Boosters =
    [
        (4, booster1_unlock, "You have unlocked\nRainbow jelly"),
        (11, booster2_unlock, "You have unlocked\nHorizaltal Power"),
        (12, booster3_unlock, "You have unlocked\nVerticle Power"),
    ];

    /// <summary>The panel that presents a new power.</summary>
    public required SceneObject boosterunlock { get; init; }

    public required SceneObject blackbg { get; init; }
    public required Label boostername { get; init; }
    public required Label boosternametxt { get; init; }
    public required Label boosternametxt2 { get; init; }

    /// <summary>In the order in which the powers unlock.</summary>
    public required SceneObject[] PowerIcons { get; init; }

    /// <summary>The banner that tells of a new pre-level booster.</summary>
    public required SceneObject Booster_Popup { get; init; }

    public required Label Booster_text { get; init; }
    public required SceneObject Welldone_Char { get; init; }

    /// <summary>Presents the power that this level unlocks, if it has not been presented yet.</summary>
    public void checkUnlock()
    {
        Array.ForEach(PowerIcons, icon => icon.Hide());
        // On level 13, with its key unset, this gives index 2, the third row and third icon. No
        // match gives -1, and then the icons just stay hidden.
        int index = Array.FindIndex(Powers, power => power.Level == LevelNumber && (Preferences.Int(power.Key) ?? 0) == 0);
        if (index >= 0)
        {
            (_, string key, boostername.Text, boosternametxt.Text, boosternametxt2.Text) = Powers[index];
            // Stored now although the panel comes only 5 seconds later, so a second call during
            // the wait finds no row.
            Preferences.Set(key, 1);
            PowerIcons[index].Show();
            After(AnnouncementSeconds, showUnlockPower);
        }
    }

    public void BoosterUnlockPopup()
    {
        // With nothing stored this is null, which equals no level, so no banner is shown.
        int? unlocked = Preferences.Int(StoreManager.levelsUnlockedStr);
        int index = Array.FindIndex(
            Boosters, booster => booster.Level == unlocked && string.IsNullOrEmpty(Preferences.Text(booster.Key)));
        if (index >= 0)
        {
            Preferences.Set(Boosters[index].Key, UnlockedMark);
            Booster_text.Text = Boosters[index].Text;
            Booster_Popup.Show();
            Tween.MoveLocal(Booster_Popup, x: 0);
            Tween.MoveLocal(Booster_Popup, x: 10).After(AnnouncementSeconds);
            HideFriendsMeanwhile();
        }
    }

    /// <summary>
    /// The result starts 1.3 seconds from now and ShowScore follows 2.7 seconds after that, so the
    /// scores appear 4 seconds after this call.
    /// </summary>
    public void AfterWelldone()
    {
        Tween.MoveLocal(Welldone_Char, -0.9f, -40, -5).After(1).With(Ease.InOutBack);
        MainCharacter.Instance?.StartAnimation();
        After(1.3f, Anim);
    }

    public void Disablechar()
    {
        MainCharacter.Instance?.StopAnimation();
        Welldone_Char.Hide();
    }

    private static void ShowFriends(bool shown)
    {
        if (SliderControlHorizontal.mee.Exists())
        {
            SliderControlHorizontal.mee.IsScrollCameraActive = shown;
        }
    }

    private void showUnlockPower()
    {
        boosterunlock.Show();
        // The fade starts only after half a second, so the backdrop has to be clear until then.
        blackbg.Alpha = 0;
        Tween.Fade(blackbg, 1).Over(0.6f).After(0.5f);
        SlidePowerPanel(y: 0);
        HideFriendsMeanwhile();
        After(AnnouncementSeconds, hideUnlockPower);
    }

    private void hideUnlockPower()
    {
        Tween.Fade(blackbg, 0).Over(0.3f);
        SlidePowerPanel(y: 40);
    }

    private void SlidePowerPanel(float y) => Tween.MoveLocal(boosterunlock, y: y).Over(0.8f).After(0.1f).With(Ease.InOutBack);

    private void HideFriendsMeanwhile()
    {
        ShowFriends(false);
        // The camera returns 5.5 seconds after the notice starts, half a second after it is told
        // to leave.
        After(AnnouncementSeconds + 0.5f, () => ShowFriends(true));
    }
}
