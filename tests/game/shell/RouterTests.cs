namespace Wobblix.Tests;

public class RouterTests
{
    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Level)]
    public void EveryRoutedButtonOfASceneHasARow(string scene)
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(TestLevel.Plain(5, 5)))).LaunchIntoLevel();
        Scenes.Load(scene);
        rig.Wait(1);

        Assert.All(
            Scenes.World.FindAll<onMouseDownFun>(includeInactive: true).Select(button => button.Owner),
            button => Assert.Contains(button.Name, onMouseDownFun.Vocabulary));
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void AButtonActsAfterItsPressUnlessThatIsSwitchedOff(bool enablePress, int steps)
    {
        Rig rig = new Rig().LaunchToMap();
        SceneObject popup = Scenes.Root.Child("UpdatePopup", z: -100);
        popup.TextButton("CancelBT", "Later", Candy.Red, 300).Add(new onMouseDownFun { EnablePress = enablePress });
        rig.Click("CancelBT");
        long pressedAt = Clock.Steps;
        rig.WaitUntil(() => !popup.Active);

        Assert.Equal(steps, Clock.Steps - pressedAt);
    }
}
