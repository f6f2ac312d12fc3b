/*
 * Sells a full set of lives for coins. A press schedules AfterClick, which stops if the lives are
 * full, pays and fills them, or closes the page when the coins fall short.
 */
namespace Wobblix;

/// <summary>The button that buys a full set of lives.</summary>
public sealed class RefillLives : Script
{
    public const int Price = 100;

    public required Closeit CloseButton { get; init; }

    public void AfterClick()
    {
        if (Preferences.Int(CountTimer.LivesKey) >= CountTimer.MAX_NO_OF_LIVES)
        {
            return;
        }

        if (StoreManager.CHECK_COINS_AND_DEDUCT(Price))
        {
            // The sum is clamped, so 2 lives plus 5 end at 5.
            CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
            RPlayer.PlayEffect(Sounds.Life);
            Tween.Punch(GetMoreLifeAnim.obj.Heart, 0.5f, 0.5f);
            return;
        }

        Toast.Show("Not enough coins");
        LController.obj.ShowPieces();
        GetMoreLifeAnim.obj.HideLifePage();
        CloseButton.BoardAnim();
    }

    protected override void OnPress()
    {
        Tween.Punch(Owner, 0.5f, 0.5f).Over(0.5f);
        // Further presses during the 0.3 s wait replay the punch but queue no second purchase.
        if (!IsPending(AfterClick))
        {
            After(0.3f, AfterClick);
        }
    }
}
