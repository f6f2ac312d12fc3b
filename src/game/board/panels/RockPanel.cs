/*
 * A rock wears down under powers and neighbouring clears; breaking it lowers the static rock
 * total, then hands CountBroken the rock's code, slot and label.
 */
namespace Wobblix;

/// <summary>A rock, which fills its cell.</summary>
public sealed class RockPanel : BlockingPanel
{
    protected override PanelTraits Traits => PanelTraits.Solid;

    public override void onPanelDestroy(BoardPanel bp)
    {
        WinningConditions.TotalRocks--;
        CountBroken(bp, PanelCode.Rock, UsageSlot.RockDestroyed, MtkUtils.wc.RockCountText);
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.rockPanelHitFx, animType.ROCKHIT);
}
