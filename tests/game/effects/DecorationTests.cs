/*
 * Tries decorative scripts one at a time on an object called Thing, or on children of it, in a
 * sandbox made anew for each case. Add hands back the script, which a test then steers, while With
 * hands back the object. The tests let game time pass and compare position, alpha or visibility,
 * exactly wherever a motion must land on its end point.
 */
using static Wobblix.AnchorMultiResolution;

namespace Wobblix.Tests;

public class DecorationTests
{
    private readonly Rig rig = Sandbox.Launch();
    private readonly SceneObject thing = Scenes.Root.Child("Thing");

    [Theory]
    [InlineData(ScreenAnchor.TopLeft, -863, 492)]
    [InlineData(ScreenAnchor.Center, 97, 48)]
    [InlineData(ScreenAnchor.CenterRight, 865, 48)]
    [InlineData(ScreenAnchor.BottomCenter, 97, -492)]
    public void An_anchor_measures_its_inset_inwards(ScreenAnchor anchor, float x, float y)
    {
        thing.Add(new AnchorMultiResolution
        {
            mainCamera = Camera.All[0],
            anchor = anchor,
            pixelInsetX = 96,
            pixelInsetY = 48,
            xTransform = 1,
        });
        rig.Step();
        // The edges lie at 960 and 540 from the middle. TopLeft gives -960 + 96 + 1 = -863 and 540
        // - 48 = 492, the 1 being xTransform. On a centred axis the inset counts to the right or
        // upwards: 96 + 1 = 97.
        Assert.Equal(new Vector3(x, y, 0), thing.Position);
    }

    [Fact]
    public void Clouds_keep_crossing_their_range()
    {
        SceneObject other = Scenes.Root.Child("Other").With(new CloudsMovement { minX = -1, maxX = 1 });
        thing.Add(new CloudsPingPongMovement { minX = -1, maxX = 1 });
        foreach (int end in new[] { 1, -1, 1, -1 })
        {
            rig.WaitUntil(() => thing.Position.X == end, within: 4);
            // Only the ping-pong cloud must hit its end exactly; the other may be up to 0.1 away
            // at that moment, and its height must be one of six whole numbers.
            Assert.Equal(end, other.Position.X, 0.1f);
            Assert.Contains(other.Position.Y, new float[] { -2, -1, 0, 1, 2, 3 });
        }
    }

    [Fact]
    public void A_traveller_goes_round_its_points()
    {
        Vector3[] corners = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0)];
        thing.Add(new rotateInARect { poses = corners });
        // The traveller starts at corner 0, and the 0 after 2 shows that it returns to the first
        // point and goes on.
        foreach (int corner in new[] { 1, 2, 0, 1 })
        {
            rig.WaitUntil(() => thing.LocalPosition == corners[corner], within: 1.2f);
        }
    }

    [Fact]
    public void A_light_that_was_put_out_blinks_again_when_shown()
    {
        LightsEffect light = thing.Add(new LightsEffect());
        rig.Wait(1);
        light.stopeffect();
        Assert.Equal((false, 0), (thing.Active, thing.Alpha));
        // Showing the object is all it takes: the script must start again by itself, from the
        // alpha of 0 that stopeffect left.
        thing.Show();
        rig.WaitUntil(() => thing.Alpha == 1, within: 0.3f);
        rig.WaitUntil(() => thing.Alpha == 0, within: 0.3f);
    }

    [Fact]
    public void A_burst_scatters_twenty_effects_that_remove_themselves()
    {
        var spark = new Template("Spark", copy =>
        {
            // The last motion must bear the name in SR_LifeSpan.LastState, and the flash starts
            // only when the parameter becomes 1. The test never sets it, so the scripts have to.
            Motion idle = new("Idle", 1), flash = new("Flash", 2), complete = new(SR_LifeSpan.LastState, 1);
            var player = new MotionPlayer(idle, flash, complete);
            player.Transition(idle, flash, () => player.Get(SR_LifeSpan.Parameter) == 1).Transition(flash, complete, atEnd: true);
            copy.With(player).With(new SR_LifeSpan());
        });
        thing.Add(new EffectInstance { Effects = [spark], randomXLimits = (1, 2), randomYLimits = (-4, -3) });
        rig.Wait(1.5f);
        List<Vector3> places = [.. Scenes.Root.FindAll<SR_LifeSpan>().Select(effect => effect.Owner.Position)];
        // The twenty are counted by position, so one outside either range would make the count
        // fall short.
        Assert.Equal(20, places.Count(place => place is { X: >= 1 and <= 2, Y: >= -4 and <= -3 }));
        rig.Wait(2);
        Assert.Null(Scenes.Root.Find("Spark"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_combo_title_comes_and_goes_unless_its_script_is_removed(bool removed, float alphaAtPeak)
    {
        ComboCharAnim combo = thing.Add(new ComboCharAnim
        {
            Title = thing.Child("Title"),
            split1 = thing.Child("Left"),
            split2 = thing.Child("Right"),
            backGlow = thing.Child("Glow"),
        });
        rig.Step(2);
        if (removed)
        {
            // This takes away the script and not its objects, which keep the state they had: the
            // title never appears, and the glow stays at 0.7 instead of fading to 0.
            combo.Remove();
        }

        rig.Wait(1.7f);
        Assert.Equal((alphaAtPeak, 1), (combo.Title.Alpha, combo.split1.Alpha));
        rig.Wait(1);
        Assert.Equal((0, removed ? 0.7f : 0), (combo.Title.Alpha, combo.backGlow.Alpha));
    }

    [Fact]
    public void A_reward_bursts_its_gems_and_hides_again()
    {
        // The sandbox of this class starts without sound, and the reward sound is checked below.
        SoundLayout.Build(Scenes.Root, music: null);
        SceneObject gem = thing.Child("Gem", 30).Hidden();
        CrumbletonEffect reward = thing.Add(new CrumbletonEffect
        {
            EffectWheel = thing.Child("Wheel").Hidden(),
            Popup = thing.Child("Popup").Hidden(),
            ParticlesCrumbleton = thing.Child("Particles").Hidden(),
            Gems = [gem],
            Speed = 1,
        });
        reward.Run(reward.ShowEffect());
        rig.Wait(1.2f);
        // The burst brings the gem back to its own place at x = 30 before it is hidden.
        Assert.Equal((true, 30), (gem.Active, gem.LocalPosition.X));
        Assert.InRange(reward.EffectWheel.Angle, 68, 73);
        Assert.Contains(Sounds.Reward, rig.Sound.Played);
        rig.Wait(1);
        Assert.Equal((false, false, 0), (gem.Active, reward.EffectWheel.Active, reward.Popup.Scale.X));
    }
}
