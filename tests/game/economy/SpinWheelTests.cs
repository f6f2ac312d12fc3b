/*
 * Plays the prize wheel through its buttons and compares the coins with the number a player would
 * see at the pointer. OpenWheel brings up the panel, Spin turns it until the money is raised, and
 * StartPaidSpin leaves a bet of 20 turning so that a test can interrupt it. Wheel and Coins look
 * at the running game, so launching another Rig changes what they return. The seed handed to a Rig
 * makes a spin repeatable, which lets one run foretell the coins of another.
 */
using System.Globalization;

namespace Wobblix.Tests;

public sealed class SpinWheelTests
{
    private const int CoinsAfterBet = 80;

    /// <summary>
    /// Looked up at each use, since a restart builds the scene anew; inactive objects count because
    /// the panel may be closed.
    /// </summary>
    private static Spinit Wheel => Scenes.Root.Find<Spinit>(includeInactive: true)!;

    private static int Coins => StoreManager.SHOWCOINS();

    /// <summary>Read off the wheel as a player would: the number nearest to the pointer.</summary>
    private static float ShownAtPointer => float.Parse(
        Wheel.SpinWheel.FindAll<Label>().MinBy(label => (label.Owner.Position - Wheel.Pointer.Position).Length())!.Text[1..],
        CultureInfo.InvariantCulture);

    [Fact]
    public void Each_spin_pays_the_segment_under_the_pointer_and_the_free_one_as_a_bet_of_five()
    {
        Rig rig = OpenWheel(new Rig().WithCoins(500).LaunchToMap());
        ClickTimes(rig, "Spin_Plus", 2);
        Assert.Equal("Free", Wheel.BetAmount.Text);
        Spin(rig);
        Assert.Equal(500 + (5 * ShownAtPointer), Coins);
        Assert.All(Calc.obj.refValues, multiplier => Assert.True(float.IsInteger(5 * multiplier)));

        HashSet<float> seen = [];
        // StartPaidSpin gets from 5 to 20 with three presses, and six end at 20 here too, so
        // presses beyond the highest bet must change nothing.
        ClickTimes(rig, "Spin_Plus", 6);
        for (int spin = 0; spin < 30; spin++)
        {
            int before = Coins;
            Spin(rig);
            Assert.Equal(before - 20 + (20 * ShownAtPointer), Coins);
            seen.Add(ShownAtPointer);
        }

        Assert.Equal(Calc.obj.refValues.Distinct().Count(), seen.Count);
        Assert.Equal(10, Preferences.Int("SpinCount"));
    }

    [Fact]
    public void A_win_never_takes_the_coins_past_the_largest_count()
    {
        // One coin below the limit, even a win of a single coin reaches int.MaxValue, and a larger
        // one would overflow if it were simply added.
        Rig rig = OpenWheel(new Rig().WithCoins(int.MaxValue - 1).LaunchToMap());
        Spin(rig);

        Assert.True(ShownAtPointer > 0);
        Assert.Equal(int.MaxValue, Coins);
        Assert.Equal($"{int.MaxValue}", Wheel.TotalMoney.Text);
    }

    [Fact]
    public void A_bet_above_the_coins_says_so_and_does_not_spin()
    {
        // The stored count means the free spin is used up, and after two presses down the bet is
        // still more than 4 coins.
        Rig rig = OpenWheel(new Rig().WithCoins(4).Prefer("SpinCount", 3).LaunchToMap());
        ClickTimes(rig, "Spin_Minus", 2);
        rig.Click("SpinButton");

        Assert.Equal((Spinit.Turning.Idle, 4, 3), (Wheel.rott, Coins, Preferences.Int("SpinCount")));
        Assert.Contains("Not enough coins", rig.Texts);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("pressed again")]
    [InlineData("free spin due")]
    [InlineData("quit")]
    public void An_interrupted_spin_pays_once_what_it_would_have(string interruption)
    {
        // A spin that wins nothing would show nothing.
        int seed = Enumerable.Range(1, 20).First(seed => CoinsAfterSpin(seed) != CoinsAfterBet);
        // First stops at the seed that fits, so the running game is the one with that seed and its
        // coins are the result to expect. They must be read before StartPaidSpin launches another
        // game.
        int expected = Coins;

        Rig rig = StartPaidSpin(seed);
        switch (interruption)
        {
            case "closed":
                rig.Click("Spin_Close");
                rig.Wait(2);
                OpenWheel(rig);
                break;
            case "pressed again":
                ClickTimes(rig, "Spin_Minus", 2);
                ClickTimes(rig, "SpinButton", 2);
                break;
            case "free spin due":
                rig.WallClock.Move(TimeSpan.FromHours(25));
                break;
            default:
                rig.Restart().WaitForScene(SceneNames.Map);
                break;
        }

        rig.Wait(8);
        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void A_spin_of_a_game_that_was_killed_is_settled_on_the_next_map()
    {
        int[] prizes = [.. Enumerable.Range(1, 8).Select(seed =>
        {
            Rig rig = StartPaidSpin(seed);
            rig.Wait(1.5f);
            rig.LaunchToMap();
            // The wheel of the new launch must still know its multiplier: with 2, for example,
            // (int)(20 * 2) = 40 coins come on top of the 80.
            Assert.Equal((int)(20 * Wheel.multimoney), Coins - CoinsAfterBet);
            return Coins - CoinsAfterBet;
        })];

        // If no seed won, the comparison above would pass as 0 = 0 even when nothing was settled.
        Assert.Contains(prizes, prize => prize > 0);
    }

    [Theory]
    [InlineData(23, 6, "5")]
    [InlineData(25, 6, "Free")]
    [InlineData(25, 13, "5")]
    public void The_free_spin_returns_after_a_day_and_a_broken_date_starts_a_new_wait(int hours, int month, string bet)
    {
        Rig rig = OpenWheel(new Rig().LaunchToMap());
        Spin(rig);
        // Month 13 makes the stored date impossible, so after 25 hours the bet is still 5, and the
        // wait runs anew from the restart until 24 more hours end it.
        Preferences.Set("Month", month);
        rig.Restart(TimeSpan.FromHours(hours)).WaitForScene(SceneNames.Map);
        OpenWheel(rig);
        Assert.Equal(bet, Wheel.BetAmount.Text);

        rig.WallClock.Move(TimeSpan.FromHours(24));
        rig.Step(2);
        Assert.Equal("Free", Wheel.BetAmount.Text);
    }

    [Fact]
    public void No_key_restarts_the_wait_for_the_free_spin()
    {
        Rig rig = OpenWheel(new Rig().LaunchToMap());
        Spin(rig);
        rig.WallClock.Move(TimeSpan.FromHours(23));
        foreach (Key key in Enum.GetValues<Key>())
        {
            rig.Press(key);
        }

        // 23 + 2 hours complete the day; had a key restarted the wait, only these 2 would count.
        rig.WallClock.Move(TimeSpan.FromHours(2));
        rig.Step(2);
        Assert.Equal("Free", Wheel.BetAmount.Text);
    }

    private static int CoinsAfterSpin(int seed)
    {
        StartPaidSpin(seed).Wait(8);
        return Coins;
    }

    private static Rig StartPaidSpin(int seed)
    {
        Rig rig = OpenWheel(new Rig(seed).WithCoins(100).Prefer("SpinCount", 1).LaunchToMap());
        ClickTimes(rig, "Spin_Plus", 3);
        rig.Click("SpinButton");
        Assert.Equal(CoinsAfterBet, Coins);
        return rig;
    }

    private static Rig OpenWheel(Rig rig)
    {
        rig.Click("SpinWheelBtn");
        rig.Wait(2);
        return rig;
    }

    private static void Spin(Rig rig)
    {
        rig.Click("SpinButton");
        rig.WaitUntil(() => Spinit.raisemoney);
    }

    /// <summary>Presses a bet button, and waits as long as its bounce takes to hand the presses on.</summary>
    private static void ClickTimes(Rig rig, string name, int times)
    {
        for (int i = 0; i < times; i++)
        {
            rig.Click(name);
        }

        rig.Wait(0.5f);
    }
}
