namespace Wobblix;

public sealed class AboutPage : Script
{
    public static AboutPage obj { get; private set; } = null!;
    public void ClosePage() { } // TODO
    public void CloseIfOpen() { } // TODO

    protected override void OnWake() => obj = this;
}
