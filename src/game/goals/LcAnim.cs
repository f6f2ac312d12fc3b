/*
 * Keeps three booster key strings and a score flag, all of them reachable through the type without
 * an instance.
 */
namespace Wobblix;

public sealed partial class LcAnim : Script
{
    public const string booster1_unlock = "booster1unlock";
    public const string booster2_unlock = "booster2unlock";
    public const string booster3_unlock = "booster3unlock";

    public static LcAnim Obj { get; private set; } = null!;
    public static bool IsFBscoreBeated { get; set; }

    public void ShowFBpopup() { } // TODO
}
