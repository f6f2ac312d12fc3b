namespace Wobblix;

/// <summary>Lowers the bet as soon as it is pressed.</summary>
public sealed class Buttonminus : Script
{
    protected override void OnPress()
    {
        RPlayer.PlayClick();
        Spinit.LowerBet();
    }
}
