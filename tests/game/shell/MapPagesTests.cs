/*
 * Opens and closes the pages beside the map in many orders and checks that the map can be used
 * afterwards. xUnit creates the class anew for each case, so each one starts from its own Rig,
 * launched to the map and given six seconds. Choose presses a chain of buttons, and
 * AssertMapIsFree then decides whether pages, overlay and side buttons are back at rest.
 */
namespace Wobblix.Tests;

public class MapPagesTests
{
    private readonly Rig rig = new Rig().LaunchToMap();

    public MapPagesTests() => rig.Wait(6);

    /// <summary>
    /// Does not wait for a button to be seen. With only 0.55 s between presses, the next one can
    /// land while a page is still moving.
    /// </summary>
    private void Choose(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            rig.Click(button);
            rig.Wait(0.55f);
        }
    }

    private void AssertMapIsFree()
    {
        // Lets closing animations end first, because the position below is compared exactly, with
        // no tolerance.
        rig.Wait(1.2f);
        Assert.False(rig.Sees("SettingsPage") || rig.Sees("AboutPage") || rig.Sees("BlackImage") || TargetBoard.sideButtonOpen);
        Assert.True(LController.isEnabled && rig.CanClick("Setting_Btn"));
        Assert.Equal(SettingPageAnim.obj.sidButtonsoldXPos, TargetBoard.obj.sideButtons.LocalPosition.X);
    }

    [Theory]
    [InlineData("Setting_Btn", "Setting_Btn")]
    [InlineData("Setting_Btn", "CloseSidePop")]
    [InlineData("About_Btn", "BlackImage")]
    [InlineData("Setting_Btn", "About_Btn", "About_Btn")]
    [InlineData("About_Btn", "Setting_Btn", "BlackImage")]
    [InlineData("Setting_Btn", "Help", "HelpClose", "CloseSidePop")]
    public void Every_way_out_of_a_side_page_gives_the_map_back(params string[] buttons)
    {
        Choose(buttons);
        AssertMapIsFree();
    }

    [Theory]
    [InlineData("Setting_Btn", "Sound_On")]
    [InlineData("About_Btn", "Twitter")]
    public void A_page_opened_while_the_settings_fly_away_stays_with_its_overlay(string button, string content)
    {
        // The last press comes 0.55 s after the close, while the settings are still leaving. Their
        // animation must neither take the overlay away from the new page nor leave the settings
        // shrunk.
        Choose("Setting_Btn", "CloseSidePop", button);
        rig.Wait(2);

        Assert.True(rig.CanClick(content) && rig.Sees("BlackImage") && !LController.isEnabled);
        Assert.Equal(Vector3.One, SettingPageAnim.obj.Owner.Scale);
    }

    [Fact]
    public void After_a_visit_to_the_menu_the_settings_open_as_usual()
    {
        Choose("Setting_Btn", "Setting_HomeBT", "Menu_Play");
        rig.WaitForScene(SceneNames.Map);
        Choose("Setting_Btn", "Setting_Btn");
        AssertMapIsFree();
    }

    [Theory]
    [InlineData("Sound", "skey")]
    [InlineData("Music", "mkey")]
    [InlineData("Hints", "Hintkey")]
    [InlineData("Notific", "NotifKey")]
    public void A_choice_is_stored_and_shown_again_after_a_restart(string choice, string key)
    {
        Assert.Equal(1, Preferences.Int(key));
        // The button named On shows the present state, so pressing it stores 0. After the restart
        // the Off button must be there to press, which proves that the stored choice is shown.
        Choose("Setting_Btn", $"{choice}_On");
        rig.Restart().WaitForScene(SceneNames.Map);
        Assert.Equal(0, Preferences.Int(key));

        Choose("Setting_Btn", $"{choice}_Off");
        Assert.Equal(1, Preferences.Int(key));
        Assert.Equal([Music.Map], rig.Sound.Looping.TakeLast(1));
    }

    [Fact]
    public void The_social_popup_is_whole_when_opened_again_even_while_it_closes()
    {
        // Each value stretches the pause before the next opening: 2.25 s before the second and
        // 0.75 s before the third. The last leaves 0.25 s before the final check.
        foreach (float closedFor in new[] { 2, 0.5f, 0 })
        {
            rig.Press(Key.S);
            rig.Wait(3);
            Assert.All(Scenes.Root.Find("FBpopup")!.Children, part => Assert.True(rig.Sees(part), part.Name));
            rig.Click("FBpopClose");
            rig.Wait(0.25f + closedFor);
        }

        AssertMapIsFree();
    }

    [Fact]
    public void Escape_asks_before_leaving_and_deafens_the_other_buttons_meanwhile()
    {
        rig.Click("Setting_Btn");
        // Escape follows the settings click at once, before the page has opened. That press must
        // come to nothing, or the page would be found open below.
        rig.Press(Key.Escape);
        Choose("ExitNo");
        AssertMapIsFree();

        rig.Press(Key.Escape);
        Choose("ExtiYes");
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void Escape_behind_the_cover_leaves_the_next_scene_usable()
    {
        Choose("Setting_Btn", "Setting_HomeBT");
        // The cover is already up, so this Escape falls into the scene change; an exit board
        // opened now could block the menu.
        Assert.True(rig.Sees("FadeImage"));
        rig.Press(Key.Escape);
        rig.WaitForScene(SceneNames.Menu);

        Assert.False(rig.Sees("FadeImage") || rig.Sees("Wheel") || rig.Sees("ExitBoard"));
        Choose("Menu_Play");
        rig.WaitForScene(SceneNames.Map);
    }

    [Fact]
    public void A_share_puts_the_invitation_on_the_clipboard()
    {
        Choose("About_Btn", "Whatsup");
        Assert.StartsWith("Wobblix - Yummy, Delicious, Fun and Challenging. Play Here :", rig.System.Clipboard);
    }
}
