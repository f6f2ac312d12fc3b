namespace Wobblix;

/// <summary>A portal's exit. It never pulls a piece itself: its entrance hands it one.</summary>
public sealed class PortalB : PortalPanel
{
    protected override PanelTraits Traits => PanelTraits.Destructible | PanelTraits.Stealable;
}
