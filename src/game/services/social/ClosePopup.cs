namespace Wobblix;

/// <summary>A social popup's close button. The friends popup slides away and stays; the requests popup is destroyed.</summary>
public sealed class ClosePopup : Script
{
    public required SceneObject Popup { get; init; }

    public required SceneObject ScrollCamera { get; init; }

    public bool IsRequestPopup { get; init; }

    public void HidePopup()
    {
        ExitPage.Obj.HideInviteOnly();
        FBMainMenu.IsFBPopupOpened = false;
        ScrollCamera.Hide();
        if (IsRequestPopup)
        {
            DestroyThis();
        }
        else
        {
            Tween.Move(Popup, y: Scroll.ParkedY).Over(Scroll.SlideSeconds);
        }
    }

    public void DestroyThis()
    {
        if (IsRequestPopup)
        {
            Popup.Destroy();
        }
    }

    protected override void OnPress() => HidePopup();
}
