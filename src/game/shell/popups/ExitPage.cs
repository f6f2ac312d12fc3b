namespace Wobblix;

public sealed class ExitPage : Script
{
    public static ExitPage Obj { get; private set; } = null!;

    public required SceneObject newExitBG { get; init; }
    public required Camera Exitcam { get; init; }
    public SceneObject? Close { get; set; }
    public SceneObject? BG { get; set; }
    public SceneObject? AllFriends { get; set; }
    public SceneObject? AppFriends { get; set; }
    public SceneObject? Send { get; set; }
    public SceneObject? SelectAll { get; set; }
    public SceneObject? Tint { get; set; }
    public SceneObject? InviteBtn { get; set; }
    public SceneObject? FriendListPopup { get; set; }
    public Camera? PopupCamera { get; set; }
    public Camera? ScrollCamera { get; set; }

    public void ShowBGAskLives() { } // TODO
    public void ShowInviteOnly() { } // TODO
    public void HideInviteOnly() { } // TODO

    protected override void OnWake()
    {
        Obj = this;
        Owner.KeepAcrossScenes();
        newExitBG.Hide();
    }
}
