namespace Wobblix;

/// <summary>A booster's button, on an object that is named after the booster's id. A click arms, disarms or offers it.</summary>
public sealed class Extrapack_btns : Script
{
    public const string None = "None";
    public const int BoostersPerPurchase = 3;

    /// <summary>The id of the armed booster.</summary>
    public static string selectedPowerIs { get; set; } = None;

    /// <summary>By slot; 1 for the one that is armed and highlighted.</summary>
    public static int[] clickcount { get; } = new int[Booster.All.Count];

    /// <summary>The armed booster has been given its cell. Until it is done, further presses count for nothing.</summary>
    public static bool IsInUse { get; set; }

    public static void ClearPurchases() => (selectedPowerIs, IsInUse) = (None, false);

    public static void clearSelections()
    {
        BoosterStrip.obj.HiLightDownToNorm();
        Array.Clear(clickcount);
    }

    /// <summary>Buys the booster that the confirmation box offers.</summary>
    public static void ConformPurchasesBooster()
    {
        if (Booster.WithId(selectedPowerIs) is { } booster)
        {
            BoosterStrip.obj.HidePurchaseConform();
            Buy(booster);
        }

        ClearPurchases();
    }

    protected override void OnStart()
    {
        ClearPurchases();
        Array.Clear(clickcount);
    }

    protected override void OnClick()
    {
        if (WinningConditions.obj.isGameOver || IsInUse || Booster.WithId(Owner.Name) is not { } booster)
        {
            return;
        }

        selectedPowerIs = booster.Id;
        Tween.Punch(Owner, 0.25f, 0.25f).Over(0.5f);
        if (!BoosterStrip.IsEnabled(booster))
        {
            ExplainLock(booster);
            return;
        }

        bool wasArmed = clickcount[booster.Slot] == 1;
        clearSelections();
        if (booster.Count < 1)
        {
            RPlayer.PlayTap();
            BoosterStrip.obj.ShowPurchaseConform(booster.Offer?.BoxNumber ?? 0);
        }
        else if (wasArmed)
        {
            RPlayer.PlayClick();
            selectedPowerIs = None;
        }
        else
        {
            clickcount[booster.Slot] = 1;
            RPlayer.PlayEffect(Sounds.Booster);
            BoosterStrip.obj.HiLightIcon(booster.Id);
        }
    }

    private static void ExplainLock(Booster booster)
    {
        if (booster.Unlock is { } unlock)
        {
            RPlayer.PlayTap();
            BoosterLockPopup.Obj.ShowBoosterLockpopup(Array.IndexOf(Booster.Live, booster), unlock.Name, unlock.AfterLevel);
        }
    }

    private static void Buy(Booster booster)
    {
        if (booster.Pay())
        {
            ExtraPack.Add(booster, BoostersPerPurchase);
            ListenerClass.sendEventTypeOf(Vx3Events.POWERUP_BUY_STATUS, booster.Id);
            RPlayer.PlayEffect(Sounds.Coins);
            Tween.Punch(BoosterStrip.obj.Icons[booster.Slot].Count, 0.8f, 0.8f);
        }
        else
        {
            PopUpNavigator.prevPop1 = PopUpNavigator.prevPop2 = "";
            PopUpNavigator.obj.ShowPurchasePage();
        }
    }
}
