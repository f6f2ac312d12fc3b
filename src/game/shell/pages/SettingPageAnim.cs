namespace Wobblix;

public sealed class SettingPageAnim : Script
{
    public static SettingPageAnim obj { get; private set; } = null!;
    public float sidButtonsoldXPos { get; private set; }
    public void ClosePage() { } // TODO
    public void CloseIfOpen() { } // TODO

    protected override void OnWake() => obj = this;
}
