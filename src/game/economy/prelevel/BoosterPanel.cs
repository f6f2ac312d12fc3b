/*
 * Handles a tap on a booster slot and the purchase that may follow. DisplayBooster stores the
 * slot's name, and SelectedSlot turns that name into a Slot, which joins the wallet's count and
 * the tick with the calls that change them. A held booster has its tick toggled; otherwise Offer
 * opens the panel, and PurchaseBooster later buys for the name still stored. The panel is reached
 * through obj, which OnWake sets before it hides the owner.
 */
namespace Wobblix;

/// <summary>Answers a tap on a slot of the level-start board: ticks its booster, or offers three when none is held.</summary>
public sealed partial class BoosterPanel : Script
{
    public const int Price = 25;

    public static BoosterPanel obj { get; private set; } = null!;

    /// <summary>The name of the slot that was tapped last.</summary>
    public static string selectedButton { get; private set; } = "";

    public required Label boostername_title { get; init; }
    public required Label TotalCoins { get; init; }

    // The pictures of the board's three slots, from the left.
    public required SceneObject booster1 { get; init; }
    public required SceneObject booster2 { get; init; }
    public required SceneObject booster3 { get; init; }

    /// <summary>
    /// Clears the ticks only; the boosters held stay in the store.
    /// </summary>
    public static void ResetValues() =>
        StoreManager.isBooster1_selected = StoreManager.isBooster2_selected = StoreManager.isBooster3_selected = 0;

    public void DisplayBooster(string slotName)
    {
        selectedButton = slotName;
        // This happens before the name is checked, so an unknown name leaves no picture showing.
        Array.ForEach([booster1, booster2, booster3], picture => picture.Hide());
        if (SelectedSlot() is not { } slot)
        {
            return;
        }

        if (slot.Held < 1)
        {
            Offer(slot);
        }
        else
        {
            // IsTicked is the state before the toggle, so Click goes with taking the tick away and
            // Booster with setting it.
            RPlayer.PlayEffect(slot.IsTicked ? Sounds.Click : Sounds.Booster);
            slot.ToggleMark();
        }

        ShowCoins();
    }

    public void PurchaseBooster()
    {
        if (isLeaving || SelectedSlot() is not { } slot)
        {
            return;
        }

        int coins = StoreManager.SHOWCOINS();
        // With 25 coins and none held, it buys and leaves 0 coins. With 24, NotEnoughCoins shows.
        // With enough coins but a booster already held, neither branch runs and the panel just
        // closes.
        bool buys = coins >= Price && slot.Held < 1;
        if (buys)
        {
            // This sets the count instead of adding to it, which comes to the same because Held is
            // 0 here. SetCount refuses anything above this number.
            slot.SetHeld(StoreManager.MostPreLevelBoosters);
            StoreManager.SaveCoins(coins - Price);
            slot.Plus.Hide();
            slot.Count.Owner.Show();
            slot.Count.Show(StoreManager.MostPreLevelBoosters);
            RPlayer.PlayEffect(Sounds.Coins);
        }
        else if (coins < Price)
        {
            NotEnoughCoins.Show();
        }

        // The panel closes whether or not the purchase went through; the flag only decides whether
        // the purchase-done page comes up.
        HidePanel(buys);
        ShowCoins();
    }

    /// <summary>Gives the map back.</summary>
    public void HideSelectBooster() => TargetBoard.obj.HideBlackImage();

    public void ShowPanel()
    {
        RPlayer.PlayTap();
        showBlack();
        Owner.Show();
    }

    protected override void OnWake()
    {
        ShowCoins();
        obj = this;
        ResetValues();
        Owner.Hide();
    }

    private void ShowCoins() => TotalCoins.Show(StoreManager.SHOWCOINS());

    // The second slot holds the wallet's booster 3, and the third its booster 2.
    private Slot? SelectedSlot()
    {
        (TargetBoard board, SelectedBoosterAnim marks) = (TargetBoard.obj, SelectedBoosterAnim.obj);
        return selectedButton switch
        {
            "ColorBomb" => new(
                "Rainbow jelly", booster1, board.BS_PlusImg1, board.Booster1_plustext,
                StoreManager.GET_BOOSTER1_SAVED(), StoreManager.SET_BOOSTER1,
                StoreManager.isBooster1_selected > 0, marks.ShowColorBooster, marks.DeslectColorBooster),
            "HR_Power" => new(
                "Horizontal Power", booster2, board.BS_PlusImg2, board.Booster2_plustext,
                StoreManager.GET_BOOSTER3_SAVED(), StoreManager.SET_BOOSTER3,
                StoreManager.isBooster3_selected > 0, marks.ShowHorizontalPower, marks.DeselectHorizontalPower),
            "VR_Power" => new(
                "Vertical Power", booster3, board.BS_PlusImg3, board.Booster3_plustext,
                StoreManager.GET_BOOSTER2_SAVED(), StoreManager.SET_BOOSTER2,
                StoreManager.isBooster2_selected > 0, marks.ShowVerticlePower, marks.DeselectVerticlePower),
            _ => null,
        };
    }

    /// <summary>
    /// Held and IsTicked are copies from the moment SelectedSlot ran and do not follow later
    /// changes, which is why PurchaseBooster hands the new count to the label itself. Ask
    /// SelectedSlot again after a change.
    /// </summary>
    private sealed record Slot(
        string Title, SceneObject Picture, SceneObject Plus, Label Count,
        int Held, Action<int> SetHeld,
        bool IsTicked, Action Tick, Action Untick)
    {
        /// <summary>
        /// Goes by the copied state, so a second call on the same Slot would repeat the first
        /// action, not reverse it.
        /// </summary>
        public void ToggleMark() => (IsTicked ? Untick : Tick)();
    }
}
