namespace Wobblix;

public sealed class BoosterStrip : Script
{
    public static BoosterStrip obj { get; private set; } = null!;
    public required SceneObject lolipopanim { get; init; }
    public void HiLightDownToNorm()
    {
        // TODO
    }
    public void HidePurchaseConform()
    {
        // TODO
    }
    public void ShowPopper(Vector3 position)
    {
        // TODO
    }
}
