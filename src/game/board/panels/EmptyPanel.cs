namespace Wobblix;

/// <summary>A hole in the board. Pieces fall through it while a cell beyond it waits for one.</summary>
public sealed class EmptyPanel : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.Matchable | PanelTraits.Destructible | PanelTraits.Stealable;

    public override bool gotHit(BoardPanel bp) => false;

    public override bool allowsGravity(BoardPanel bp) =>
        bp.master.gm.countBlockedUnfilled(bp.master.X, bp.master.Y, ignoreTotalCount: true) > 0;
}
