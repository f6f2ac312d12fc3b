namespace Wobblix;

// A press on a piece while a booster is armed. The piece may fall or vanish before the booster acts, so the booster
// holds on to the cell, and the strip keeps the time.
public sealed partial class PieceTracker
{
    private const float BoosterDelay = 0.5f;
    private const float ColourChangeDelay = 3;

    private static Booster? Armed => Booster.WithId(Extrapack_btns.selectedPowerIs);

    private static Booster? Usable => Armed is { Count: > 0 } armed && BoosterStrip.IsEnabled(armed) ? armed : null;

    /// <summary>Ends booster mode.</summary>
    public static void makedelay_power() => Extrapack_btns.ClearPurchases();

    public static void changecolor() => ExtraPack.mee.colorbomb();

    public static void commonCodeForPowerUps()
    {
        ExtraPack.mee.updatePowerpackText();
        Extrapack_btns.clearSelections();
    }

    /// <summary>The Jelly Popper lands, on whatever the cell holds by now.</summary>
    public static void AfterLollyPopAnim(Board cell)
    {
        if (!HoldsLivePiece(cell))
        {
            return;
        }

        bool heldTreasure = cell.pd is TreasurePiece;
        cell.forceDestroyBox(byPopper: true);
        if (heldTreasure && !HoldsLivePiece(cell))
        {
            cell.gm.Goals.treasuresCollected++;
        }
    }

    /// <summary>Applies the armed booster to the cell that was pressed.</summary>
    public void makedelay(Board cell)
    {
        if (StaysArmedOn(cell))
        {
            Extrapack_btns.IsInUse = false;
            return;
        }

        if (Armed == Booster.ColourChanger)
        {
            BoosterStrip.obj.After(ColourChangeDelay, changecolor);
        }
        else if (Usable is { } booster && CanTake(booster, cell))
        {
            Use(booster, cell);
        }

        commonCodeForPowerUps();
        BoosterStrip.obj.After(BoosterDelay, makedelay_power);
    }

    private static bool HoldsLivePiece(Board cell) => cell.gm.IsInPlay && cell.isFilled && !cell.piece.markedForDestroy;

    private static bool StaysArmedOn(Board cell) => Armed == Booster.ColourChanger
        ? cell.panel.pnd is LockedPanel or FrostPanel
        : Usable == Booster.RainbowJelly && cell.panel.pnd is LockedPanel;

    private static bool CanTake(Booster booster, Board cell) =>
        HoldsLivePiece(cell)
        && !WinningConditions.obj.isGameOver
        && (cell.pd is not TreasurePiece || booster == Booster.JellyPopper || booster == Booster.OvenMittens);

    private void ApplyArmedBooster()
    {
        if (Extrapack_btns.IsInUse)
        {
            return;
        }

        Extrapack_btns.IsInUse = true;
        Board cell = piece.master;
        if (Armed == Booster.OvenMittens)
        {
            makedelay(cell);
            return;
        }

        if (Usable is { } booster)
        {
            BoosterStrip.obj.Throw(booster, cell.position, BoosterDelay);
        }

        Log.Info("delay");
        BoosterStrip.obj.After(BoosterDelay, () => makedelay(cell));
    }

    private void Use(Booster booster, Board cell)
    {
        GSConfig.Count(booster.UsageCounter);
        BoosterStrip.obj.ShowEffect(booster, cell.position);
        if (booster == Booster.OvenMittens)
        {
            // The swap itself spends the booster.
            (ExtraPack.Switchfreely, dragOrigin, isBeingDragged) = (true, cell.arrayRef, true);
            return;
        }

        BoosterPowers.Fire(booster, cell);
        ExtraPack.SpendOne(booster);
    }
}
