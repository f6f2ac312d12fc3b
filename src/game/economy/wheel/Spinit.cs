using System.Globalization;

namespace Wobblix;

/// <summary>The spin button: it takes the bet, turns the wheel and pays out.</summary>
public sealed partial class Spinit : Script
{
    /// <summary>Counts the spins since the free one came back; at 0 the next spin is free.</summary>
    public const string SpinCountKey = "SpinCount";

    /// <summary>Holds the bet of a spin that has not paid out yet, in case the game is closed while the wheel turns.</summary>
    private const string OwedBetKey = "SpinOwedBet";

    private const int MostCountedSpins = 10;
    private const int BetStep = 5;

    private int? shownBet;

    public static int spincount { get; private set; }
    public static int betAmount { get; private set; }
    public static int betIncrement { get; private set; }

    /// <summary>The bet may be changed.</summary>
    public static bool raisemoney { get; private set; }

    public required Label BetAmount { get; init; }
    public required Label TotalMoney { get; init; }

    /// <summary>Shows the multiplier that was won.</summary>
    public required Label GetNo { get; init; }

    /// <summary>Shows the coins that were won.</summary>
    public required Label GetCoins { get; init; }

    /// <summary>Stands under the bet for as long as the wallet cannot cover it.</summary>
    public required SceneObject ShortOfCoins { get; init; }

    public required Template CoinShower { get; init; }

    public int maxbetamt { get; init; } = 20;

    /// <summary>The lowest bet, and the one that a free spin pays as.</summary>
    public int minbetamt { get; init; } = 5;

    public int totalmoney { get; private set; }

    /// <summary>The multiplier of the last spin.</summary>
    public float multimoney { get; private set; }

    public static void RaiseBet() => ChangeBet(betIncrement);

    public static void LowerBet() => ChangeBet(-betIncrement);

    /// <summary>Makes the next spin free.</summary>
    public static void checkhours() => Preferences.Set(SpinCountKey, 0);

    public static void changebet() => raisemoney = true;

    public void initall()
    {
        (raisemoney, betAmount, betIncrement) = (true, 0, BetStep);
        SpinWheel.Angle = 0;
        rott = Turning.Idle;
        FollowBet();
        ShowOpenResult();
    }

    protected override void OnShow() => initall();

    protected override void OnStart()
    {
        if (Preferences.Has(OwedBetKey))
        {
            SetTurning();
            FinishAtOnce();
        }
    }

    protected override void OnHide() => FinishAtOnce();

    protected override void OnQuit() => FinishAtOnce();

    protected override void OnStep()
    {
        FollowBet();
        if (rott != Turning.Idle)
        {
            TurnInView();
        }
    }

    protected override void OnPress()
    {
        FollowBet();
        if (rott == Turning.Idle)
        {
            TrySpin();
        }

        ShowOpenResult();
    }

    private static void ChangeBet(int amount)
    {
        if (raisemoney && spincount != 0)
        {
            betAmount += amount;
        }
    }

    private void FollowBet()
    {
        spincount = Math.Max(0, Preferences.Int(SpinCountKey) ?? spincount);
        betAmount = spincount == 0 ? 0 : Math.Clamp(betAmount, minbetamt, maxbetamt);
        ShortOfCoins.Active = rott == Turning.Idle && totalmoney < betAmount;
        if (shownBet != betAmount)
        {
            shownBet = betAmount;
            BetAmount.Text = spincount == 0 ? "Free" : betAmount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowOpenResult()
    {
        totalmoney = StoreManager.SHOWCOINS();
        TotalMoney.Show(totalmoney);
        GetNo.Text = "?";
        GetCoins.Text = " ??";
    }

    private void TrySpin()
    {
        if (StoreManager.SHOWCOINS() < betAmount)
        {
            Log.Info("Too few coins for the bet");
            return;
        }

        if (spincount == 0)
        {
            Owner.Parent!.Send(nameof(Dailynew.NewAcheivement));
        }

        AddCoins(-betAmount);
        Cancel(changebet);
        raisemoney = false;
        spincount = Math.Min(spincount + 1, MostCountedSpins);
        Preferences.Set(SpinCountKey, spincount);
        Preferences.Set(OwedBetKey, Math.Max(betAmount, minbetamt));
        RPlayer.PlayTap();
        Tween.Punch(Owner, 0.25f, 0.25f).Over(0.5f);
        SetTurning();
    }

    /// <returns>The coins won.</returns>
    private int PayOut()
    {
        Log.Info("kkkkkkkkkkkkkkk");
        multimoney = Calc.obj.getvalues();
        float prize = multimoney * Math.Clamp(Preferences.Int(OwedBetKey) ?? 0, minbetamt, maxbetamt);
        Preferences.Delete(OwedBetKey);
        AddCoins((int)prize);
        GetCoins.Text = prize == 0 ? "000" : FormattableString.Invariant($" {prize}");
        GetNo.Text = multimoney.ToString(CultureInfo.InvariantCulture);
        After(0.5f, changebet);
        return (int)prize;
    }

    private void AddCoins(int amount)
    {
        totalmoney = Counts.Plus(StoreManager.SHOWCOINS(), amount);
        TotalMoney.Show(totalmoney);
        StoreManager.SaveCoins(totalmoney);
    }
}
