/*
 * Fills and shows a popup that names a locked booster and the level after which it unlocks. The
 * game is paused when it is shown and resumes through HideBoosterLockpopup.
 */
namespace Wobblix;

/// <summary>Tells the player when a locked booster unlocks.</summary>
public sealed class BoosterLockPopup : Script
{
    public static BoosterLockPopup Obj { get; private set; } = null!;

    /// <summary>The boosters' pictures, in the order in which they unlock.</summary>
    public required SceneObject[] LockBooster { get; init; }

    public required Label BoosterName { get; init; }
    public required Label UnlockText { get; init; }

    /// <summary>
    /// The picture number is a place in Booster.Live, not a slot: Cross Cutters has slot 4 but
    /// picture 1.
    /// </summary>
    public void ShowBoosterLockpopup(int picture, string name, int level)
    {
        Owner.Show();
        ClearAllBooster();
        LockBooster[picture].Show();
        BoosterName.Text = name;
        UnlockText.Text = FormattableString.Invariant($"Unlocks After Level {level}");
        GameManager.gamePaused = true;
    }

    public void HideBoosterLockpopup()
    {
        Owner.Hide();
        GameManager.gamePaused = false;
    }

    public void ClearAllBooster() => Array.ForEach(LockBooster, picture => picture.Hide());

    protected override void OnWake() => Obj = this;

    /// <summary>
    /// Hides the owner directly, so the pause flag is left as it was.
    /// </summary>
    protected override void OnStart()
    {
        ClearAllBooster();
        Owner.Hide();
    }
}
