namespace Wobblix;

/// <summary>The cage tile. It breaks like shaded glass, but no goal counts it.</summary>
public sealed class bearRescue : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.Open;

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.shadedPanelHitFx, animType.SHADEHIT);
}
