/*
 * Finds the lives page at start and hides it, then slides it in over a dark overlay when the
 * button is pressed. A press is ignored while more games are showing or Maxlevelplayed is set.
 */
namespace Wobblix;

/// <summary>The lives button of the map, which opens the lives page.</summary>
public sealed class Buttonlives : Script
{
    public const string PageName = "GetMoreLifes";
    public const float PageOpenY = -3.609852f;

    /// <summary>
    /// Stays null if the scene has no such page, and ShowLifepage then does nothing.
    /// </summary>
    private SceneObject? getmorelivesobj;

    public static Buttonlives obj { get; private set; } = null!;

    public void ShowLifepage()
    {
        if (getmorelivesobj is null)
        {
            return;
        }

        getmorelivesobj.Show();
        TargetBoard.obj.ShowBlackImage(TargetBoard.PageOverlayDepth);
        Tween.MoveLocal(getmorelivesobj, y: PageOpenY).Over(0.5f).With(Ease.InOutBack);
        // Nothing in this class turns this back on, so closing the page has to.
        LController.isEnabled = false;
        GetMoreLifeAnim.obj.ShowLifePage();
    }

    protected override void OnStart()
    {
        obj = this;
        // Inactive objects are included so that a page already hidden is still found.
        getmorelivesobj = Scenes.Root.Find(PageName, includeInactive: true);
        getmorelivesobj?.Hide();
    }

    protected override void OnPress()
    {
        if (gameConfigs.ismoreGamesShowing || WinningConditions.Maxlevelplayed)
        {
            return;
        }

        LController.obj.HidePieces();
        RPlayer.PlayTap();
        Tween.PunchPosition(Owner, 0, -1);
        ShowLifepage();
        Scenes.World.Find<FBMessageButton>()?.GotMessages();
    }
}
