namespace Wobblix;

/// <summary>The in-game boosters that the player holds, and the labels that count them.</summary>
public sealed class ExtraPack : Script
{
    public static ExtraPack mee { get; private set; } = null!;

    /// <summary>The counts, by slot.</summary>
    public static int[] powerPacks { get; private set; } = [];

    /// <summary>The next swap stays even if it makes no line.</summary>
    public static bool Switchfreely { get; set; }

    /// <summary>The colour that the colour changer's icon shows.</summary>
    public static int ColorPowerNumber { get; set; }

    /// <summary>The count labels, by slot.</summary>
    public required Label[] specialPacks_txt { get; init; }

    public required Sprite colorchangerPwr { get; init; }

    /// <summary>Changes a booster's count, saves it and shows it.</summary>
    public static void Add(Booster booster, int amount)
    {
        powerPacks[booster.Slot] = Counts.Plus(booster.Count, amount);
        StoreManager.saveBoosterArray(powerPacks);
        mee.updatePowerpackText();
    }

    public static void SpendOne(Booster booster) => Add(booster, -1);

    public void updatePowerpackText()
    {
        foreach (Booster booster in Booster.All)
        {
            specialPacks_txt[booster.Slot].Text = booster.Count < 1 ? "+" : FormattableString.Invariant($"{booster.Count}");
        }
    }

    /// <summary>Draws a new colour for the colour changer.</summary>
    public void colorbomb()
    {
        int choices = Math.Min(DennLevelParserXML.currentLevelVo.activeCandyNums + 1, Art.Board.Jelly.Length);
        ColorPowerNumber = Chance.Between(0, choices);
        colorchangerPwr.Picture = Art.Board.Jelly[ColorPowerNumber];
    }

    protected override void OnWake() => mee = this;

    protected override void OnStart()
    {
        powerPacks = StoreManager.getBoosterArray();
        updatePowerpackText();
    }
}
