/*
 * Checks tweens, eases and motion players on one object under a moved and scaled parent, so that
 * world and local values differ. xUnit makes a new instance for each test case, so each has a
 * freshly launched rig and an untouched object. The tests start an animation, let an exact time
 * pass and compare the object's state.
 */
namespace Wobblix.Tests;

public class TweenTests
{
    private readonly Rig rig = Sandbox.Launch();
    private readonly SceneObject thing = Scenes.Root.Child("Parent", x: 100).Scaled(2).Child("Thing", y: 3);

    [Fact]
    public void A_world_move_waits_keeps_other_axes_and_reports_its_end()
    {
        long endedAt = 0;
        Tween.Move(thing, x: 120).Over(1).After(0.5f).Linear().Then(() => endedAt = Clock.Steps);
        rig.Wait(1);
        // World 120 is local (120 - 100) / 2 = 10. After one second, 0.5 of it delay, the linear
        // move is halfway, at 5.
        Assert.Equal(new Vector3(5, 3, 0), thing.LocalPosition);
        rig.Wait(1);
        // A delay of 0.5 and a run of 1 second end at step 90.
        Assert.Equal((120, 90), (thing.Position.X, endedAt));
    }

    /// <summary>
    /// The running tween goes to 10. An equal goal leaves it running, and a different one replaces
    /// it.
    /// </summary>
    [Theory]
    [InlineData(10, "first")]
    [InlineData(20, "second")]
    public void A_new_tween_replaces_its_rival_unless_it_is_the_same(float secondGoal, string survivor)
    {
        Tween first = Tween.MoveLocal(thing, x: 10);
        rig.Step(10);
        Tween second = Tween.MoveLocal(thing, x: secondGoal);
        rig.Step();

        Assert.Equal((survivor == "first", survivor == "second"), (first.IsRunning, second.IsRunning));
    }

    [Fact]
    public void Interrupted_entrances_and_punches_leave_the_object_whole()
    {
        for (int i = 0; i < 3; i++)
        {
            Tween.FadeFrom(thing, 0).Over(0.5f).After(0.1f);
            Tween.Punch(thing, 0.5f + i, 0.5f);
            Assert.Equal(0, thing.Alpha);
            // Eight steps are 0.13 seconds, just past the delay, so the next round interrupts a
            // fade that has barely begun. The final alpha must still be 1, not the value found at
            // the interruption.
            rig.Step(8);
            Assert.NotEqual(default, thing.Wobble);
        }

        rig.Wait(2);
        Assert.Equal((1, Vector3.One, default), (thing.Alpha, thing.Scale, thing.Wobble));
    }

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 1/500 apart, so a limit of 0.05 lets through slopes of up
            // to 25.
            Assert.All(Enumerable.Range(0, 500), i => Assert.InRange(ease.At((i + 1) / 500f) - ease.At(i / 500f), -0.05f, 0.05f));
        }
    }

    [Fact]
    public void A_motion_player_follows_its_parameter_and_calls_its_events()
    {
        var idle = new Motion("Idle", 1, loops: true);
        Motion hop = new Motion("Hop", 0.5f).Keys(thing, Channel.Y, (0, 0), (0.25f, 10)).AtEnd(nameof(Lander.Landed));
        MotionPlayer player =
            thing.With(new Lander()).Add(new MotionPlayer(idle, hop).When("State", 0, idle).When("State", 1, hop));
        player.Set("State", 1);
        rig.Wait(0.4f);
        // Keys add to the resting y of 3, and the last key holds from 0.25 seconds to the end at
        // 0.5.
        Assert.Equal((hop, 13), (player.Current, thing.LocalPosition.Y));
        rig.Wait(0.4f);
        Assert.Equal((idle, 3), (player.Current, thing.LocalPosition.Y));
    }

    private sealed class Lander : Script
    {
        /// <summary>
        /// The motion calls this by name at its end, and the changed parameter brings idle back.
        /// </summary>
        public void Landed() => Owner.Get<MotionPlayer>().Set("State", 0);
    }
}
