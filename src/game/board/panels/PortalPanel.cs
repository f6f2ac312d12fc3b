namespace Wobblix;

/// <summary>One end of a portal. It never breaks, and its durability tells which pair it belongs to.</summary>
public abstract class PortalPanel : PanelDefinition
{
    /// <summary>Level with the pieces, but for just enough that they pass in front.</summary>
    private const float Depth = 0.1f;

    public override bool gotHit(BoardPanel bp) => false;

    public override void onPanelCreate(BoardPanel bp)
    {
        bp.backPanel?.PlaceLocal(z: Depth);
        bp.backPanel?.Rotation = new Vector3(0, 180, 0);
    }
}
