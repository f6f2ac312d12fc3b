namespace Wobblix;

/// <summary>Passes a click on a cell's panel on to the panel's kind.</summary>
public sealed class PanelTracker(Board cell) : Script
{
    public int[] arrayRef => cell.arrayRef;

    public int x => cell.X;

    public int y => cell.Y;

    protected override void OnClick()
    {
        if (cell.gm.IsInPlay)
        {
            MtkRelay.onPanelClick(x, y);
        }
    }
}
