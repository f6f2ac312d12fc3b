namespace Wobblix;

/// <summary>
/// A starting point for a new kind of panel: an open tile on which a hit counts double. No panel code makes it.
/// </summary>
public sealed class aTemplate2 : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.Open;

    public override bool gotHit(BoardPanel bp) => base.gotHit(bp) && base.gotHit(bp);

    public override void onPanelClicked(BoardPanel bp) { }
}
