namespace Wobblix;

/// <summary>
/// Answers the back key, with the quit board during a level and its own exit board elsewhere. It lasts the whole run, and
/// also shows and hides the parts of the ask-lives friend list.
/// </summary>
public sealed class ExitPage : Script
{
    private const float FriendListParkedY = 30;

    public static ExitPage Obj { get; private set; } = null!;

    /// <summary>The root of the exit board.</summary>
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

    private static bool IsInLevel => Scenes.CurrentName == SceneNames.Level;

    private SceneObject?[] FriendListParts => [Close, BG, AllFriends, Send, SelectAll, Tint, AppFriends];

    /// <summary>The back key's message while no board is up.</summary>
    public void showNewExitU5()
    {
        NotEnoughCoins.Dismiss();
        CloseSocialPopups();
        if (IsInLevel && Scenes.Root.Find("LevelFail") is null && Scenes.Root.Find("LevelCom") is null)
        {
            AskToQuitLevel();
        }
        else
        {
            Exitcam.Owner.Show();
            newExitBG.Show();
        }
    }

    /// <summary>The back key's message while a board is up.</summary>
    public void hideNewExitU5()
    {
        hideAllChildrens();
        gameConfigs.ismoreGamesShowing = false;
        if (IsInLevel)
        {
            QuitBoard.obj.HideQuitBoard();
            GameManager.gamePaused = false;
        }
    }

    public void ShowBGAskLives() => Array.ForEach(FriendListParts, part => part?.Show());

    public void ShowInviteOnly() => hideAllChildrens();

    public void HideInviteOnly() => hideAllChildrens();

    public void hideAllChildrens()
    {
        // With the flag left set and no board to close, every button of the game would be deaf.
        gameConfigs.ismoreGamesShowing &= !newExitBG.Active;
        Array.ForEach([newExitBG, Exitcam.Owner, .. FriendListParts, InviteBtn], part => part?.Hide());
    }

    protected override void OnWake()
    {
        Obj = this;
        Owner.KeepAcrossScenes();
        hideAllChildrens();
    }

    // A board that was opened while the scene was changing belongs to the scene that has gone.
    protected override void OnSceneLoaded()
    {
        hideAllChildrens();
        gameConfigs.ismoreGamesShowing = false;
    }

    /// <summary>Like the pause column's Exit, the back key offers no way out of a level whose end has begun or is won.</summary>
    private static void AskToQuitLevel()
    {
        if (WinningConditions.islevelfinish || WinningConditions.obj.IsWinSure)
        {
            gameConfigs.ismoreGamesShowing = false;
        }
        else
        {
            QuitBoard.obj.Ask();
        }
    }

    private void CloseSocialPopups()
    {
        Scenes.World.Find("RequestsListPopup(Clone)")?.Destroy();
        if (ScrollCamera is not null)
        {
            hideAllChildrens();
            FBMainMenu.IsFBPopupOpened = false;
            ScrollCamera.Owner.Hide();
        }

        if (PopupCamera is not null && FriendListPopup is not null)
        {
            FBMainMenu.IsFBPopupOpened = false;
            Tween.Move(FriendListPopup, y: FriendListParkedY).Over(0.5f);
        }
    }
}
