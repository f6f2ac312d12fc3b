namespace Wobblix;

// The board's three booster slots, and the announcement of a booster that has just been unlocked.
public sealed partial class TargetBoard
{
    public const float AnnouncementOpenY = -2;
    public const float AnnouncementAwayY = 40;

    private const float AnnouncementSlide = 0.8f;
    private const float AnnouncementStay = 5;

    /// <summary>The colour bomb, the horizontal and the vertical line piece.</summary>
    public required IReadOnlyList<PreLevelSlot> Slots { get; init; }

    public SceneObject BS_PlusImg1 => Slots[0].PlusImage;

    public SceneObject BS_PlusImg2 => Slots[1].PlusImage;

    public SceneObject BS_PlusImg3 => Slots[2].PlusImage;

    public Label Booster1_plustext => Slots[0].Count;

    public Label Booster2_plustext => Slots[1].Count;

    public Label Booster3_plustext => Slots[2].Count;

    /// <summary>An announcement was started on this visit to the map.</summary>
    public bool powerupUnlock { get; private set; }

    /// <summary>The announcement's panel.</summary>
    public required SceneObject boosterunlock { get; init; }

    /// <summary>The announcement's dark backing.</summary>
    public required SceneObject blackbg { get; init; }

    public required Sprite BoosterPicture { get; init; }

    public required Label boostername { get; init; }

    public required Label boosternametxt { get; init; }

    public required Label boosternametxt2 { get; init; }

    /// <summary>Shows each slot as locked or open.</summary>
    public void UnlockBoosters()
    {
        foreach (PreLevelSlot slot in Slots)
        {
            bool isOpen = Progress.HighestUnlocked >= slot.Booster.FromLevel;
            (slot.Plus.Active, slot.Unlocked.Active, slot.Lock.Active) = (isOpen, isOpen, !isOpen);
            if (isOpen)
            {
                Preferences.Set(slot.Booster.MarkerKey, "boosterunlocked");
            }
        }
    }

    /// <summary>Announces the booster that comes with the newest level, once.</summary>
    public void checkUnlock()
    {
        Announcement? news = Announcement.For(Progress.HighestUnlocked);
        if (news is null || (Preferences.Int(news.Key) ?? 0) != 0)
        {
            return;
        }

        Preferences.Set(news.Key, 1);
        (boostername.Text, boosternametxt.Text, boosternametxt2.Text) = (news.Title, news.FirstLine, news.SecondLine);
        BoosterPicture.Picture = news.Picture;
        powerupUnlock = true;
        After(news.Delay, showUnlockPower);
    }

    public void showUnlockPower()
    {
        blackbg.Show();
        boosterunlock.Show();
        Tween.MoveLocal(boosterunlock, y: AnnouncementOpenY).Over(AnnouncementSlide).After(0.1f).With(Ease.InOutBack);
        After(AnnouncementStay, hideUnlockPower);
    }

    public void hideUnlockPower()
    {
        blackbg.Hide();
        Tween.MoveLocal(boosterunlock, y: AnnouncementAwayY)
            .Over(AnnouncementSlide).With(Ease.InOutBack).Then(boosterunlock.Hide);
        After(AnnouncementSlide, showTargetBoard);
    }

    /// <summary>After a won level, opens the board that the announcement held back.</summary>
    public void showTargetBoard()
    {
        if (WinningConditions.Maxlevelplayed)
        {
            LController.obj.HidePieces();
            ShowElements(DennLevelParserXML.currentLevel);
            WinningConditions.Maxlevelplayed = false;
        }
    }

    private void ShowHeldBoosters()
    {
        foreach (PreLevelSlot slot in Slots)
        {
            int held = slot.Booster.Held();
            (slot.PlusImage.Active, slot.Count.Owner.Active) = (held < 1, held > 0);
            slot.Count.Show(held);
        }
    }
}
