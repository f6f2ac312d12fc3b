/*
 * Refreshes its counter at start and whenever FBMainMenu records answered requests. A press plays
 * a punch and opens the popup 0.3 seconds later.
 */
namespace Wobblix;

/// <summary>Opens the requests popup, and shows how many requests wait.</summary>
public sealed class FBMessageButton : Script
{
    public Label? CounterTxt { get; init; }

    public void GotMessages() => CounterTxt?.Show(FBMainMenu.Instance.NoOfRequests());

    public void updateRequests() => FBMainMenu.Instance.RefreshRequests();

    protected override void OnStart()
    {
        GotMessages();
        updateRequests();
    }

    protected override void OnPress()
    {
        Tween.Punch(Owner, 0.5f, 0.5f).Over(0.5f);
        After(0.3f, AfterClick);
    }

    private static void AfterClick()
    {
        Log.Info("Fb messages clicked");
        // Checked after the delay, so a second quick press finds the popup already open.
        if (!FBMainMenu.IsFBPopupOpened)
        {
            FBMainMenu.Instance.ShowRequests();
        }
    }
}
