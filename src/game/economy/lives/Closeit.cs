namespace Wobblix;

/// <summary>The close button of the lives page, which must be its parent.</summary>
public sealed class Closeit : Script
{
    public const float PageParkedY = 14;

    private SceneObject Page => Owner.Parent!;

    /// <summary>Slides the page away.</summary>
    public void BoardAnim() => Tween.MoveLocal(Page, y: PageParkedY).Over(0.4f).With(Ease.InOutBack).Then(AfterAnim);

    /// <summary>Gives the map back.</summary>
    public void AfterAnim()
    {
        TargetBoard.obj.HideBlackImage();
        Page.Hide();
    }

    // A slide left over from a second press would close the page as soon as it is opened again.
    protected override void OnHide()
    {
        Cancel(BoardAnim);
        Tween.StopAll(Page);
    }

    protected override void OnPress()
    {
        Log.Info("-- close IT");
        Tween.Punch(Owner, 0.5f, -1.2f).Over(0.7f);
        LController.obj.ShowPieces();
        RPlayer.PlayClick();
        GetMoreLifeAnim.obj.HideLifePage();
        After(0.35f, BoardAnim);
    }
}
