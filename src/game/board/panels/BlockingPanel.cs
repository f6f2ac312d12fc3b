namespace Wobblix;

/// <summary>A panel that shuts its cell, and is worn down by clears next to it as well as by powers.</summary>
public abstract class BlockingPanel : PanelDefinition
{
    public override bool splashDamage(BoardPanel bp) => gotHit(bp);
}
