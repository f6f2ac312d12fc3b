namespace Wobblix;

/// <summary>Raises the bet as soon as it is pressed.</summary>
public sealed class Buttonplus : Script
{
    protected override void OnPress()
    {
        RPlayer.PlayClick();
        Spinit.RaiseBet();
    }
}
