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
        Preferences.Set("coins", 8);
        rig.Launch();

        Assert.Equal((7, "é\""), (Preferences.Int("coins"), Preferences.Text("name")));
        Assert.Equal([1, 2], Preferences.Ints("scores")!);
        Assert.Equal(["a"], Preferences.Texts("friends")!);
    }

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
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damaged)
    {
        Rig rig = Sandbox.Launch();
        Preferences.Set("coins", 7);
        for (int round = 1; round <= 2; round++)
        {
            rig.Wait(1);
            rig.Storage.Write("preferences.json", damaged);
            rig.Launch();

            Assert.Equal(7, Preferences.Int("coins"));
            Assert.Equal(damaged, DataFolder.ReadText($"preferences.damaged-{round}.json"));
        }
    }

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
        rig.Storage.Write("preferences.json", $$"""{"one": {{written}}, "all": [{{written}}, {{written}}]}""");
        rig.Launch();

        Assert.Equal(number, Preferences.Int("one"));
        Assert.Equal([number, number], Preferences.Ints("all")!);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        Sandbox.Create().Prefer("a", "7.5").Prefer("b", "seven").Prefer("c", new[] { "1", "x" }).Prefer("d", 3).Launch();

        object?[] read = [Preferences.Int("a"), Preferences.Int("b"), Preferences.Ints("c"), Preferences.Text("d")];
        Assert.All(read, Assert.Null);
    }
}
