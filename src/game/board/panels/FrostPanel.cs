/*
 * Plays the ice hit through ShowHit, and on breaking takes one off the static frost total before
 * CountBroken gets the panel code, usage slot and label, which must all mean frost.
 */
namespace Wobblix;

/// <summary>Frost, which keeps the piece under it out of play.</summary>
public sealed class FrostPanel : BlockingPanel
{
    protected override PanelTraits Traits => PanelTraits.Fillable | PanelTraits.Solid;

    public override void onPanelDestroy(BoardPanel bp)
    {
        WinningConditions.TotalFrozons--;
        CountBroken(bp, PanelCode.Frost, UsageSlot.FrostDestroyed, MtkUtils.wc.FrozenCountText);
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.icePanelHitFx, animType.ICEHIT);
}
