/*
 * Checks the buttons that share onMouseDownFun: their names must be known to it, and the delay
 * between press and action must be exact.
 */
namespace Wobblix.Tests;

public class RouterTests
{
    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Level)]
    public void Every_routed_button_of_a_scene_has_a_row(string scene)
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(TestLevel.Plain(5, 5)))).LaunchIntoLevel();
        Scenes.Load(scene);
        rig.Wait(1);

        // Inactive objects are included, so buttons in popups that have not been opened are
        // checked as well.
        Assert.All(
            Scenes.World.FindAll<onMouseDownFun>(includeInactive: true).Select(button => button.Owner),
            button => Assert.Contains(button.Name, onMouseDownFun.Vocabulary));
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void A_button_acts_after_its_press_unless_that_is_switched_off(bool enablePress, int steps)
    {
        Rig rig = new Rig().LaunchToMap();
        SceneObject popup = Scenes.Root.Child("UpdatePopup", z: -100);
        popup.TextButton("CancelBT", "Later", Candy.Red, 300).Add(new onMouseDownFun { EnablePress = enablePress });
        rig.Click("CancelBT");
        long pressedAt = Clock.Steps;
        rig.WaitUntil(() => !popup.Active);

        // Counted in clock steps from the end of the click: 12 with the press enabled, and none
        // without it, so the popup is gone at once.
        Assert.Equal(steps, Clock.Steps - pressedAt);
    }
}
