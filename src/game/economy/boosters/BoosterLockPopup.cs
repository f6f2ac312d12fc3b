namespace Wobblix;

public sealed class BoosterLockPopup : Script
{
    public static BoosterLockPopup Obj { get; private set; } = null!;
    public void HideBoosterLockpopup()
    {
        // TODO
    }
}
