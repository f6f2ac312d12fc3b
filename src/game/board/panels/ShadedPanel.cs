namespace Wobblix;

/// <summary>Shaded glass under the pieces, which every clear on it cracks.</summary>
public sealed class ShadedPanel : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.Open;

    public override void onPanelDestroy(BoardPanel bp)
    {
        WinningConditions.TotalShadedPanels--;
        CountBroken(bp, PanelCode.Glass, UsageSlot.ShadeDestroyed, MtkUtils.wc.ShadedPanelText);
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.shadedPanelHitFx, animType.SHADEHIT);
}
