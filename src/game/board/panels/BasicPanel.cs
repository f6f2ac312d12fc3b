namespace Wobblix;

/// <summary>The plain tile, which every broken panel becomes.</summary>
public sealed class BasicPanel : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.Open;

    public override bool gotHit(BoardPanel bp) => false;
}
