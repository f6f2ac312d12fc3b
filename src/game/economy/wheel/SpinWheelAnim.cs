namespace Wobblix;

public sealed class SpinWheelAnim : Script
{
    public static SpinWheelAnim obj { get; private set; } = null!;
    public void ShowSpinWheel()
    {
        // TODO
    }
    public void HideSpinWheel()
    {
        // TODO
    }
}
