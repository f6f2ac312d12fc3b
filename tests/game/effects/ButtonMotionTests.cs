/*
 * Watches the tweened motions of one button at (10, 20) with scale 2. xUnit creates the class anew
 * for each test case, so each gets its own sandbox and button. Pose catches where a motion has
 * taken the button, and Moves tells whether a tween starts on it within a time.
 */
namespace Wobblix.Tests;

public class ButtonMotionTests
{
    private readonly Rig rig = Sandbox.Launch();
    /// <summary>
    /// Field initialisers run from top to bottom, so the launch above has to stay first: it
    /// provides the scene whose root gets the button.
    /// </summary>
    private readonly SceneObject button = Scenes.Root.Child("Button", 10, 20).Scaled(2);

    private (float X, float Y, float Width, float Angle) Pose =>
        (button.LocalPosition.X, button.LocalPosition.Y, button.Scale.X, button.Angle);

    [Theory]
    [InlineData(AnimType.ZOOMINOUT, 10, 20, 1, 0)]
    [InlineData(AnimType.UPDOWN, 10, 20.5f, 2, 0)]
    [InlineData(AnimType.LEFTRIGHT, 10.5f, 20, 2, 0)]
    [InlineData(AnimType.ROTATE, 10, 20, 2, 0.5f)]
    public void A_two_way_motion_goes_out_and_back_and_repeats(AnimType motion, float x, float y, float width, float angle)
    {
        button.Add(
            new ButtonAnims { TargetAnim = motion, TargetTime = 1, Amount = 0.5f, WaitTimeToLoop = 0.95f, IsDefault = true });
        // The same two waits fit three cycles only if each repeat lasts as long as the first and
        // starts from the exact resting pose; any drift would add up and show.
        for (int cycle = 0; cycle < 3; cycle++)
        {
            rig.Wait(0.83f);
            Assert.Equal((x, y, width, angle), Pose);
            rig.Step(70);
            Assert.Equal((10, 20, 2, 0), Pose);
        }
    }

    [Fact]
    public void A_holder_starts_and_stops_the_parts_of_its_character()
    {
        Assert.Null(MainCharacter.Instance);
        button.Add(new ButtonAnims { TargetAnim = AnimType.POPUPEFFECT, TargetTime = 0.5f, Amount = 0.2f, WaitTimeToLoop = 1 });
        Scenes.Root.Add(new MainCharacter());
        Assert.False(Moves(within: 3));

        MainCharacter.Instance!.StartAnimation();
        rig.Wait(1);
        Assert.True(Moves(within: 1));
        MainCharacter.Instance.StopAnimation();
        // Five seconds are longer than the loop's wait of 1, so a repeat that was still pending
        // would be caught.
        Assert.False(Moves(within: 5));
    }

    [Theory]
    [InlineData(EffectType.XYINVERSE, 1.7f, 4, 0)]
    [InlineData(EffectType.XYPROPORTION, 0.5f, 3, 3)]
    [InlineData(EffectType.JELLYEFFECT, 0.5f, 1, 3)]
    public void A_scale_effect_reaches_its_clamped_size_and_returns(EffectType effect, float amount, float width, float height)
    {
        button.Add(new Tweens { ScaleEffectType = effect, TotalTime = 0.5f, ChangeAmount = amount, IsDefault = true });
        // An amount of 1.7 acts like 1 here: the width becomes 2 * (1 + 1) = 4 and the height 2 *
        // (1 - 1) = 0, where the full amount would give a negative height.
        rig.WaitUntil(() => button.Scale == new Vector3(width, height, 1), within: 1);
        rig.Wait(0.6f);
        Assert.Equal(new Vector3(2, 2, 1), button.Scale);
        Assert.False(Moves(within: 3));
    }

    [Fact]
    public void A_breathing_button_keeps_its_size_however_long_it_is_hidden()
    {
        button.Breathing(0.5f);
        rig.Wait(0.6f);
        // Hidden in mid-breath, the button must still swing between exactly 2 and 2 * 1.5 = 3
        // afterwards, and not take its current size as the new base.
        button.Hide();
        rig.Wait(20);
        button.Show();
        rig.WaitUntil(() => button.Scale.X == 2, within: 4);
        rig.WaitUntil(() => button.Scale.X == 3, within: 4);
    }

    private bool Moves(float within) => rig.TryWaitUntil(() => Tween.AnyOn(button), within);
}
