namespace Wobblix;

public sealed class PopUpNavigator : Script
{
    public static PopUpNavigator obj { get; private set; } = null!;
    public static string prevPop1 { get; set; } = "";
    public static string prevPop2 { get; set; } = "";
    public static bool isContinuedGame { get; set; }
    public bool OnExit { get; set; }
    public bool HasResult { get; private set; }
    public required SceneObject ShufflePosition { get; init; }
    public required SceneObject loadingFrndsTxt { get; init; }
    public void showNoMovesPop() { } // TODO
    public void showNoTimePop() { } // TODO
    public void ShowLevelFail() { } // TODO
    public void ShowLeveComplete() { } // TODO
    public void ShowExitButtons() { } // TODO
    public void ShowPurchasePage() { } // TODO
    public void ShowSkipLevelBoard() { } // TODO

    protected override void OnWake() => obj = this;
}
