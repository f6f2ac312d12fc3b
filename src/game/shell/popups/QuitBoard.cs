namespace Wobblix;

/// <summary>The board that asks whether to abandon the level.</summary>
public sealed class QuitBoard : Script
{
    public static QuitBoard obj { get; private set; } = null!;

    /// <summary>Pauses the level and puts the question, in place of the pause column.</summary>
    public void Ask()
    {
        RPlayer.PlayClick();
        PopUpNavigator.obj.ClosePauseColumn();
        ShowQuitBoard();
        GameManager.gamePaused = true;
    }

    public void ShowQuitBoard() => Owner.Active = gameConfigs.ismoreGamesShowing = true;

    public void HideQuitBoard() => Owner.Active = gameConfigs.ismoreGamesShowing = false;

    protected override void OnStart()
    {
        obj = this;
        HideQuitBoard();
    }

    // Whatever closes behind the board clears the pause, and the level's clock must not run meanwhile.
    protected override void OnStep() => GameManager.gamePaused = true;
}
