namespace Wobblix;

/// <summary>Makes its scene begin with the friends' score strip hidden.</summary>
public sealed class HideFBScroller : Script
{
    protected override void OnStart() => SliderControlHorizontal.Current?.HideMe();
}
