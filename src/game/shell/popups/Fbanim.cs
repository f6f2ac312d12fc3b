namespace Wobblix;

public sealed class Fbanim : Script
{
    public static Fbanim obj { get; private set; } = null!;
    public void Hidefbanim() { } // TODO

    protected override void OnWake() => obj = this;
}
