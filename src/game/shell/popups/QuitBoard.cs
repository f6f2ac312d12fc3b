namespace Wobblix;

public sealed class QuitBoard : Script
{
    public static QuitBoard obj { get; private set; } = null!;
    public void ShowQuitBoard() { } // TODO
    public void HideQuitBoard() { } // TODO

    protected override void OnWake() => obj = this;
}
