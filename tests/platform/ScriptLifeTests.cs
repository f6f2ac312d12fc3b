/*
 * Checks the life of scripts: the order of their callbacks, and what hiding, scene changes, faults
 * and pooling do to their routines, tweens and delayed calls. Witness scripts and the callbacks of
 * the tests write into the diary, whose lines are compared in order. Time passes only when the rig
 * steps or waits, at 60 steps a second, so the expected step numbers can be worked out exactly.
 */
namespace Wobblix.Tests;

public class ScriptLifeTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void All_wake_before_any_starts_and_hidden_objects_wait()
    {
        Rig rig = Sandbox.Launch(root =>
        {
            root.Child("A").Add(new Witness(diary.Add));
            root.Child("Late").With(new Witness(diary.Add)).Hide();
            root.Child("B").Add(new Witness(diary.Add));
        });
        // Late was hidden while the scene was built, so it must not even wake in this step.
        rig.Step();
        Scenes.Root.Find("Late", includeInactive: true)!.Show();
        rig.Step();

        Assert.Equal(["A wakes", "B wakes", "A starts", "B starts", "Late wakes", "Late starts"], diary);
    }

    [Fact]
    public void Hiding_ends_routines_and_holds_tweens_but_delayed_calls_come()
    {
        Rig rig = Sandbox.Launch();
        Witness script = Scenes.Root.Child("A").Add(new Witness(_ => { }));
        script.Run(WriteAfter(0.2f));
        script.After(0.2f, () => diary.Add($"call at {Clock.Steps}"));
        Tween.Move(script.Owner, x: 10).Over(0.1f);
        script.Owner.Hide();
        rig.Wait(1);
        Assert.Equal(0, script.Owner.Position.X);

        script.Owner.Show();
        // Disabling stops OnStep, but unlike hiding it leaves routines running.
        script.Enabled = false;
        script.Run(WriteAfter(0.2f));
        rig.Wait(1);

        // 0.2 seconds are 12 steps. The first routine ended when its owner was hidden, and the
        // second began at step 60, so it writes at 72.
        Assert.Equal(["call at 12", "routine at 72"], diary);
        // The held tween went on to 10 after Show. Steps stays 0 because the script was hidden for
        // the first second and disabled for the next.
        Assert.Equal((10, 0), (script.Owner.Position.X, script.Steps));
    }

    [Fact]
    public void A_change_of_scene_ends_all_but_lasting_objects()
    {
        Rig rig = Sandbox.Launch();
        Witness mortal = Scenes.Root.Child("Mortal").Add(new Witness(_ => { }));
        Witness lasting = Scenes.Root.Child("Lasting").Add(new Witness(_ => { }));
        lasting.Owner.KeepAcrossScenes();
        mortal.After(1, () => diary.Add("mortal"));
        lasting.After(1, () => diary.Add("lasting"));
        Scenes.Load("Second");
        // Second is already on its way at this point, so this later request has no effect.
        Scenes.Load("First");
        rig.Wait(2);

        Assert.Equal(["lasting"], diary);
        Assert.Equal(("Second", false, true), (Scenes.CurrentName, mortal.Exists(), lasting.Exists()));
    }

    [Fact]
    public void A_fault_ends_only_its_own_work_and_fails_the_rig()
    {
        Rig rig = Sandbox.Launch();
        Witness script = Scenes.Root.Add(new Witness(_ => { }));
        // The first call comes in the very next step, not after 0.1 seconds, so a single Step
        // meets the fault.
        script.Every(0.1f, () => throw new InvalidOperationException("burnt"));
        script.After(0, () => diary.Add("went on"));

        Assert.Equal("burnt", Assert.Throws<RigException>(() => rig.Step()).InnerException!.Message);
        // Would throw again if the faulty call were still repeating.
        rig.Wait(1);
        Assert.Equal(["went on"], diary);
        // The log has to lead back to the faulty callback, so it must name the method in which
        // that callback is written.
        Assert.Contains(rig.Storage.Log, line => line.Contains(nameof(A_fault_ends_only_its_own_work_and_fails_the_rig)));
    }

    [Fact]
    public void A_pooled_copy_comes_back_as_its_template_built_it()
    {
        Rig rig = Sandbox.Launch();
        var template = new Template("Copy", copy => copy.With(new Witness(diary.Add)).Picture("Face", Picture.White));
        SceneObject first = ObjectPool.Named("Pieces").Take(template);
        // These changes, the extra child and the minute-long tween must all be gone when the copy
        // is taken again.
        first.Scaled(3).Child("Stowaway");
        first.Find("Face")!.Tinted(Colour.Black).Hide();
        Tween.Move(first, x: 50).Over(60);
        rig.Step();
        first.Destroy();
        rig.Step();
        // Copies are reused by template, so another template in the same pool must not receive
        // this one.
        Assert.NotSame(first, ObjectPool.Named("Pieces").Take(new Template("Other", _ => { })));
        rig.Wait(10);

        SceneObject second = ObjectPool.Named("Pieces").Take(template, new Vector3(5, 0, 0));
        rig.Step(3);

        Assert.Same(first, second);
        Assert.Equal(["Copy wakes", "Copy starts", "Copy ends", "Copy wakes", "Copy starts"], diary);
        // The count is 3 and not 4, so the step from the first life is forgotten. X is 5, so the
        // old tween no longer moves the copy.
        Assert.Equal((Vector3.One, 5, 3), (second.Scale, second.Position.X, second.Get<Witness>().Steps));
        Assert.Equal(Colour.White, Assert.Single(second.Children, child => child.Active).Sprite.Tint);
    }

    [Fact]
    public void A_step_in_which_nothing_starts_allocates_nothing()
    {
        Rig rig = Sandbox.Launch();
        SceneObject part = Scenes.Root.Picture("Part", Picture.White).With(new HitBox(50, 50));
        part.Add(new Witness(_ => { })).Every(0.1f, () => { });
        part.Add(new MotionPlayer(new Motion("Idle", 1, loops: true).Swing(part, Channel.Angle, 0, 10)));
        Tween.Move(part, x: 5).PingPong();
        rig.ClickAt(Vector2.Zero);
        // A warm-up as long as the measured time lets one-off allocations happen first. The loop,
        // the ping-pong and the repeating call keep work going in both.
        rig.Wait(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Wait(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private IEnumerator<Wait> WriteAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        diary.Add($"routine at {Clock.Steps}");
    }
}
