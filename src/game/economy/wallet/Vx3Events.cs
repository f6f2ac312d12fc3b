namespace Wobblix;

/// <summary>The events of the coin economy. Each is the name of the method that receives it.</summary>
public static class Vx3Events
{
    public const string COINS_UPDATED = nameof(ListenerClass.coinsupdatedfun);
    public const string MOVES_BUY_STATUS = nameof(ListenerClass.movesbuystatusfun);
    public const string LIFE_BUY_STATUS = nameof(ListenerClass.lifebuystatusfun);
    public const string TIME_BUY_STATUS = nameof(ListenerClass.timebuystatusfun);
    public const string BOOSTER_BUY_STATUS = nameof(ListenerClass.boosterbuystatusfun);
    public const string POWERUP_BUY_STATUS = nameof(ListenerClass.powerupbuystatusfun);
}
