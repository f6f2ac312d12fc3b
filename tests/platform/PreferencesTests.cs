/*
 * Checks how saved values outlive kills, damaged files and files that cannot be read. The tests
 * set values, let the rig save them, start the game again and read them back. Restart lets pending
 * changes reach the save first, whereas Launch on a running rig acts as a kill and loses them.
 * Damage is written straight into the rig's storage between two launches, since the save is judged
 * when it is read at launch.
 */
namespace Wobblix.Tests;

public class PreferencesTests
{
    [Fact]
    public void Changes_survive_a_kill_a_second_later()
    {
        Rig rig = Sandbox.Launch();
        Preferences.Set("coins", 7);
        Preferences.Set("name", "é\"");
        Preferences.Set("scores", [1, 2]);
        Preferences.Set("friends", ["a"]);
        rig.Wait(1);
        // No time passes between this change and the kill, so 7 is what must come back.
        Preferences.Set("coins", 8);
        rig.Launch();

        Assert.Equal((7, "é\""), (Preferences.Int("coins"), Preferences.Text("name")));
        Assert.Equal([1, 2], Preferences.Ints("scores")!);
        Assert.Equal(["a"], Preferences.Texts("friends")!);
    }

    /// <summary>
    /// The sandbox lists "coins" as a count key, so a negative number is damage too, even as text
    /// or inside a list. 3000000000 is damage because it exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1.5}")]
    [InlineData("{\"coins\": 3000000000}")]
    [InlineData("{\"coins\": true}")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"coins\": {}}")]
    [InlineData("{\"coins\": [1, \"x\"]}")]
    [InlineData("{\"coins\": \"lots\"}")]
    [InlineData("{\"coins\": -3}")]
    [InlineData("{\"coins\": \"-3\"}")]
    [InlineData("{\"coins\": [7, -1]}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damaged)
    {
        Rig rig = Sandbox.Launch();
        Preferences.Set("coins", 7);
        rig.Restart();
        // The second round shows that the backup survives being used, and that a second damaged
        // file gets the next number instead of replacing the first.
        for (int round = 1; round <= 2; round++)
        {
            rig.Wait(1);
            rig.Storage.Write("preferences.json", damaged);
            rig.Launch();

            Assert.Equal(7, Preferences.Int("coins"));
            Assert.Equal(damaged, DataFolder.ReadText($"preferences.damaged-{round}.json"));
        }
    }

    /// <summary>
    /// The key "one" is not a count key, which is why -2.00 is accepted here.
    /// </summary>
    [Theory]
    [InlineData("\"15\"", 15)]
    [InlineData("\" 15 \"", 15)]
    [InlineData("\"15.0\"", 15)]
    [InlineData("5000.0", 5000)]
    [InlineData("5E3", 5000)]
    [InlineData("-2.00", -2)]
    public void A_whole_number_written_as_text_or_with_a_zero_fraction_reads_as_that_number(string written, int number)
    {
        Rig rig = Sandbox.Create();
        // With two dollar signs a value goes in double braces, so the single braces stay as JSON.
        rig.Storage.Write("preferences.json", $$"""{"one": {{written}}, "all": [{{written}}, {{written}}]}""");
        rig.Launch();

        Assert.Equal(number, Preferences.Int("one"));
        Assert.Equal([number, number], Preferences.Ints("all")!);
    }

    [Fact]
    public void The_backup_is_the_save_as_it_read_at_launch_so_a_spoilt_run_costs_only_itself()
    {
        Rig rig = Sandbox.Launch();
        Preferences.Set("coins", 7);
        rig.Restart();
        Preferences.Set("coins", 8);
        rig.Wait(1);
        // The save holds 8 by now, but the backup still holds the 7 that was read at launch.
        Assert.Contains("7", DataFolder.ReadText("preferences.backup.json"));

        // Whatever spoils the run reaches the save, and the next launch finds it damaged.
        Preferences.Set("coins", -3);
        rig.Restart();

        Assert.Equal(7, Preferences.Int("coins"));
        Assert.Contains("-3", DataFolder.ReadText("preferences.damaged-1.json"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_left_as_it_is_and_its_backup_is_played_unsaved()
    {
        Rig rig = Sandbox.Launch();
        Preferences.Set("coins", 7);
        rig.Restart();
        // Keeps the very array, so that Assert.Same below notices even a rewrite with equal bytes.
        byte[] left = rig.Storage.Files["preferences.json"];
        rig.Storage.Unreadable.Add("preferences.json");
        rig.Launch();
        Assert.Equal(7, Preferences.Int("coins"));

        Preferences.Set("coins", 8);
        rig.Wait(1);
        // Shutting down is one more occasion to save, and it too must leave the unreadable file
        // alone.
        Engine.Shutdown();

        Assert.Same(left, rig.Storage.Files["preferences.json"]);
        Assert.DoesNotContain(rig.Storage.Files.Keys, name => name.Contains("damaged"));
        Assert.Contains("preferences.json cannot be read and was left as it is; using the last good one.", rig.Storage.Log);
        Assert.Contains("preferences.json cannot be read, so progress is not saved.", Device.Notices);
    }

    [Theory]
    [InlineData("chocodata.xml")]
    [InlineData("settings.json")]
    public void Another_file_that_cannot_be_read_reads_as_none_and_saving_goes_on(string name)
    {
        // Uses the full game instead of the sandbox, because the map and StoreManager are needed.
        var rig = new Rig();
        rig.Storage.Unreadable.Add(name);
        rig.LaunchToMap();
        StoreManager.SaveCoins(123);
        rig.Wait(1);

        Assert.Contains("123", DataFolder.ReadText("preferences.json"));
        Assert.Single(rig.Storage.Log, line => line.Contains(name));
        Assert.DoesNotContain(Device.Notices.Concat(rig.Texts), text => text.Contains("not saved"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        // None of these keys is a count key, so the wrong types do not make the file damaged. One
        // bad element makes the whole list read as null, and the number 3 is not turned into text.
        Sandbox.Create().Prefer("a", "7.5").Prefer("b", "seven").Prefer("c", new[] { "1", "x" }).Prefer("d", 3).Launch();

        object?[] read = [Preferences.Int("a"), Preferences.Int("b"), Preferences.Ints("c"), Preferences.Text("d")];
        Assert.All(read, Assert.Null);
    }
}
