/*
 * Declares four methods with empty bodies, so running one changes neither the board nor the
 * player's booster counts.
 */
namespace Wobblix;

public sealed class BoosterPanel : Script
{
    public static BoosterPanel obj { get; private set; } = null!;
    public void DisplayBooster(string slotName)
    {
        // TODO
    }
    public void PurchaseBooster()
    {
        // TODO
    }
    public void HidePanel(bool bought)
    {
        // TODO
    }
    public void HideSelectBooster()
    {
        // TODO
    }
}
