namespace Wobblix;

public sealed class Spinit : Script
{
    public static int spincount { get; private set; }
    public static int betAmount { get; set; }
    public static int betIncrement { get; private set; }
    public static bool raisemoney { get; private set; }
    public static void RaiseBet()
    {
        // TODO
    }
    public static void LowerBet()
    {
        // TODO
    }
}
