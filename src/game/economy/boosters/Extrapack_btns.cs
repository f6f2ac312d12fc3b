namespace Wobblix;

public sealed class Extrapack_btns : Script
{
    public const string None = "None";
    public static string selectedPowerIs { get; set; } = None;
    public static void ClearPurchases()
    {
        // TODO
    }
    public static void clearSelections()
    {
        // TODO
    }
    public static void ConformPurchasesBooster()
    {
        // TODO
    }
}
