namespace Wobblix;

/// <summary>A special piece that the player can have placed on the board before a level starts.</summary>
/// <param name="SlotName">The name of its slot, which the click router passes on.</param>
/// <param name="FromLevel">The level whose unlocking opens the slot.</param>
public sealed record PreLevelBooster(string SlotName, Picture Picture, int FromLevel, string MarkerKey, Func<int> Held)
{
    /// <summary>In the order of the slots. The second slot holds the wallet's third booster, and the third its second.</summary>
    public static IReadOnlyList<PreLevelBooster> All { get; } =
    [
        new("ColorBomb", Art.Boosters.ColourBomb, 4, LcAnim.booster1_unlock, StoreManager.GET_BOOSTER1_SAVED),
        new("HR_Power", Art.Boosters.HorizontalPower, 11, LcAnim.booster2_unlock, StoreManager.GET_BOOSTER3_SAVED),
        new("VR_Power", Art.Boosters.VerticalPower, 12, LcAnim.booster3_unlock, StoreManager.GET_BOOSTER2_SAVED),
    ];
}
