/*
 * Checks how lives are lost, come back with time and are bought, by playing a whole game on a Rig
 * and reading Preferences, CountTimer and the screen. A life takes 900 seconds to return, and
 * waiting fills up to five. Lives and SecondsLeft read the running game, so a test launches its
 * Rig before it uses them.
 */
namespace Wobblix.Tests;

public sealed class LivesTests
{
    private static int? Lives => Preferences.Int("GameLifes");

    private static double SecondsLeft => CountTimer.Instance.TimeDifference.TotalSeconds;

    // The rig's clock starts at noon on 15 June 2030, and the launch takes some seconds.
    [Theory]
    [InlineData(2, "2030-06-15T11:25:00", 4, 600)]
    [InlineData(2, "06/15/2030 11:25:00", 4, 600)]
    [InlineData(4, "0001-01-01T00:00:00", 5, null)]
    [InlineData(2, "2030-06-16T12:00:00", 2, 900)]
    [InlineData(2, "teatime", 2, 900)]
    [InlineData(-7, "teatime", 0, 900)]
    public void Lives_come_back_while_the_game_is_closed(int stored, string since, int lives, int? secondsLeft)
    {
        // From 11:25 to noon is 35 minutes: 30 of them give two lives, 2 + 2 = 4, and the other 5
        // leave 600 of the next 900 seconds. A stamp in the future or one that can't be read gives
        // no life and starts a full wait.
        new Rig().Prefer("GameLifes", stored).Prefer("CounterTime", since).LaunchToMap();

        Assert.Equal(lives, Lives);
        if (secondsLeft is { } expected)
        {
            Assert.InRange(SecondsLeft, expected - 20, expected);
        }
    }

    [Fact]
    public void The_wait_survives_further_losses_a_clock_set_back_and_a_restart()
    {
        Rig rig = new Rig().LaunchToMap();
        Assert.Contains("Full", rig.Texts);

        CountTimer.Instance.DecreaseLive();
        Skip(rig, seconds: 300);
        CountTimer.Instance.DecreaseLive();
        CountTimer.Instance.DecreaseLive();
        // Two hours back must neither lengthen the wait nor give lives: 900 - 300 leaves about 600
        // seconds, shown as 09 : 59.
        Skip(rig, seconds: -7200);
        Assert.Equal(2, Lives);
        Assert.Contains("09 : 59", rig.Texts);

        Skip(rig, seconds: 100);
        rig.Restart(closedFor: TimeSpan.FromSeconds(-200)).WaitForScene(SceneNames.Map);
        Assert.InRange(SecondsLeft, 480, 500);

        rig.Restart(closedFor: TimeSpan.FromSeconds(500)).WaitForScene(SceneNames.Map);
        Assert.Equal(3, Lives);

        Skip(rig, seconds: 1800);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void A_day_of_free_lives_takes_none()
    {
        new Rig().Prefer("GivenLives", "2030-06-15T11:00:00").LaunchToMap();
        CountTimer.Instance.DecreaseLive();

        Assert.Equal(5, Lives);
    }

    [Theory]
    [InlineData(4, 150, 5, 50, true)]
    [InlineData(0, 100, 5, 0, true)]
    [InlineData(5, 150, 5, 150, true)]
    [InlineData(3, 99, 3, 99, false)]
    public void A_refill_costs_a_hundred_coins_and_the_map_always_comes_back(
        int lives, int coins, int livesAfter, int coinsAfter, bool staysOpen)
    {
        Rig rig = new Rig().WithCoins(coins).Prefer("GameLifes", lives).LaunchToMap();
        rig.Click("LivesButton");
        rig.Wait(2);
        rig.Click("RefillLives");
        // Where the first press could pay or the lives were full, this one must neither charge
        // again nor close the panel.
        rig.Click("RefillLives");
        rig.Wait(2);

        Assert.Equal((livesAfter, coinsAfter), (Lives, StoreManager.SHOWCOINS()));
        Assert.Equal(staysOpen, rig.Sees("GetMoreLifes"));
        if (staysOpen)
        {
            rig.Click("LivesClose");
            rig.Wait(2);
        }

        Assert.True(LController.isEnabled);
        rig.OpenLevel(1);
    }

    private static void Skip(Rig rig, int seconds)
    {
        rig.WallClock.Move(TimeSpan.FromSeconds(seconds));
        // The wall clock jumps without any play, so the timer needs these frames to take in the
        // new time.
        rig.Wait(0.55f);
    }
}
