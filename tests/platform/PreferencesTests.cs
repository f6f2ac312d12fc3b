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

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        Sandbox.Create().Prefer("a", "7").Prefer("b", 1.5).Prefer("c", new object[] { 1, "x" }).Prefer("d", 3).Launch();

        object?[] read = [Preferences.Int("a"), Preferences.Int("b"), Preferences.Ints("c"), Preferences.Text("d")];
        Assert.All(read, Assert.Null);
    }
}
