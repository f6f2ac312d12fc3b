using System.Runtime.CompilerServices;

namespace Wobblix;

/// <summary>Receives the coin economy's events for the whole run, and keeps the counts on screen current.</summary>
public sealed class ListenerClass : Script
{
    public const string CoinCounterName = "totalcoins";
    public const string LevelCoinCounterName = "ingamecoins";
    public const string BoosterStripName = "BoosterPanel";

    /// <summary>The object of the receiver that started last.</summary>
    public static SceneObject? mygobj { get; private set; }

    /// <summary>Delivers one of the <see cref="Vx3Events"/> at once; before a receiver has started, it is dropped.</summary>
    public static void sendEventTypeOf(string eventtype, object? paramsExtra) => mygobj?.Send(eventtype, paramsExtra);

    public void coinsupdatedfun()
    {
        int coins = Preferences.Int(StoreManager.KEY_COINS) ?? 0;
        Note(coins);
        foreach (Label label in Scenes.Root.FindAll<Label>())
        {
            if (label.Owner.Name is CoinCounterName or LevelCoinCounterName)
            {
                label.Show(coins);
            }
        }
    }

    public void movesbuystatusfun(bool status) => Note(status);

    public void timebuystatusfun(bool status) => Note(status);

    public void lifebuystatusfun(bool status) => Note(status);

    public void boosterbuystatusfun(bool status) => Note(status);

    public void powerupbuystatusfun(string product_Id)
    {
        Note(product_Id);
        if (Scenes.Root.Find(BoosterStripName) is null)
        {
            Log.Info("No Booster Panel in the Scene..");
        }
        else if (Booster.WithId(product_Id) is { } booster)
        {
            ExtraPack.mee.specialPacks_txt[booster.Slot].Show(booster.Count);
        }
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        mygobj = Owner;
    }

    private static void Note(object value, [CallerMemberName] string handler = "") =>
        Log.Info(FormattableString.Invariant($"***Vx3Event Fired {handler} ={value}"));
}
