/*
 * Runs the start of the game on a simulated clock and checks which scene, pictures, texts and
 * sounds are there at given moments. One test follows a launch to the map with no click at all;
 * the other loads the menu and presses play both before and after its parts have appeared.
 */
namespace Wobblix.Tests;

public class LaunchAndMenuTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_launch_passes_splash_logo_and_loading_screen_by_itself(int music)
    {
        Rig rig = new Rig().Prefer("mkey", music).Launch();
        rig.WaitForScene(SceneNames.Logo);
        Assert.Equal(1.2, Clock.Seconds, 0.05);
        Assert.False(rig.Sees("QorvelBox"));

        // Counted from arrival at the logo scene, so the picture is looked for about 4.4 s after
        // launch (1.2 + 3.2).
        rig.Wait(3.2f);
        Assert.True(rig.Sees("QorvelBox"));
        Assert.Equal(music == 1, rig.Sound.Played.Contains(Sounds.Logo));

        rig.WaitForScene(SceneNames.Loading);
        rig.Wait(0.75f);
        Assert.Contains("57%", rig.Texts);
        Assert.Single(rig.Texts, text => text.EndsWith("...", StringComparison.Ordinal));
        rig.WaitUntil(() => rig.Texts.Contains("100%"), within: 1);
        rig.WaitForScene(SceneNames.Map);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(5.5f, true)]
    public void The_menu_builds_up_and_its_play_button_works_from_the_start(float seconds, bool isBuiltUp)
    {
        Rig rig = new Rig().LaunchToMap();
        Scenes.Load(SceneNames.Menu);
        rig.WaitForScene(SceneNames.Menu);
        rig.Wait(seconds);
        Assert.All(
            new[] { "Letters", "Ribbon", "Chef", "Menu_Play", "Messanger" },
            name => Assert.Equal(isBuiltUp, rig.Sees(name)));
        Assert.Equal(isBuiltUp, Preferences.Has("PlayingForFirstTime"));
        Assert.Contains(Music.Menu, rig.Sound.Looping);

        // At 0.5 s the check above has just found this button unseen, yet the click must still
        // lead to the map.
        rig.Click("Menu_Play", within: 0);
        rig.WaitForScene(SceneNames.Map);
    }
}
