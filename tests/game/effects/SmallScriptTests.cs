/*
 * Runs a table of trials, one for each small script, through a single test. A trial sets the
 * script up on a fresh object, may drag the pointer, and then lists which number should be read at
 * which second. The helpers at the end turn an object into such a number or build the motion or
 * map that a script needs.
 */
namespace Wobblix.Tests;

/// <summary>The small scripts that work alone: each is put on an object, and one number about that object is watched.</summary>
public class SmallScriptTests
{
    /// <summary>
    /// The set-ups are lambdas that run only inside the test, so sharing the table keeps no scene
    /// objects between cases. Where one reading has to cover several things, they are folded into
    /// one number: ParaloxCamera adds its height to the gap between its clouds, MOveObj gives -1
    /// once the object is gone, and the map gives 0 if it hasn't exactly two children. To add a
    /// script, add an entry; Names picks it up.
    /// </summary>
    private static readonly Dictionary<string, Trial> Trials = new()
    {
        ["ArrowAnim"] = new(it => it.Add(new ArrowAnim()), it => it.Alpha + it.Position.Y, (1.5f, 0.08f), (3, 1)),
        ["verticalAnimScript"] = new(it => it.Add(new verticalAnimScript()), SeenWidth, (0.2f, 4), (0.4f, 0)),
        ["horizontalAnimScript"] = new(it => it.Add(new horizontalAnimScript()), SeenWidth, (0.2f, 2.2f), (0.4f, 0)),
        ["JellyJump"] = new(it => it.Add(new JellyJump()), Y, (3.9f, 1), (5, 0), (5.9f, 1)),
        ["JumpJellyAnim"] = new(it => it.Add(new JumpJellyAnim()), Y, (3.26f, 4), (3.52f, 0)),
        ["LS_CharAnim"] = new(it => it.Add(new LS_CharAnim { Char = Animate(it) }), IsPlaying, (1, 0), (3, 1), (4, 0)),
        ["RescueObject"] = new(it => Animate(it.With(new RescueObject()), "RescueEnd"), IsPlaying, (1, 0), (3, 1), (4, 0)),
        ["RotateRound"] = new(it => it.Add(new RotateRound()), it => it.Angle, (0.5f, 240), (0.75f, 0)),
        ["Anims"] = new(it => it.Add(new Anims { Speed = 2, TimetoTravel = 0.5f, IsVertical = true }), Y, (0.5f, 29), (2, 29)),
        ["ArrowPanelAnimation"] = new(
            it => it.With(new Sprite(Picture.White)).Add(new ArrowPanelAnimation { AnimationSpeed = 2, ToLeft = true }),
            it => it.Sprite.Offset.X, (1, -2), (2, -4)),
        ["MOveObj"] = new(
            it => it.With(new MOveObj()).Parent!.Child("Target", y: 7).Tag = "Player",
            it => it.Exists() ? Y(it) : -1, (0.5f, 7), (2, -1)),
        ["MoveWithDelay"] = new(
            it => it.With(new MoveWithDelay { targetPos = new(0, 3, 0) }).Parent!.Child("HelpManager", y: 40),
            Y, (0, -10), (6, 3)),
        ["ParaloxCamera"] = new(
            it => it.Add(new ParaloxCamera
            {
                targetObject = Scenes.Root.Child("Target", y: 3),
                openingCloud1 = it.Child("Right"),
                openingCloud2 = it.Child("Left"),
            }),
            it => Y(it) + it.Children[0].Position.X - it.Children[1].Position.X, (0, 6), (2.5f, 26)),
        ["FloorBreak"] = new(
            it => it.Add(new FloorBreak { FullFloor = it.Child("Whole", y: 1).Hidden(), BreckFloor = it.Child("Broken", y: 2) }),
            it => it.Children.Where(floor => floor.Active).Sum(Y), (0, 1)),
        ["LevelStarBoardAnim"] = new(
            it => it.Add(new LevelStarBoardAnim { objects = [it.Scaled(2)] }).After(1, () => it.Scaled(5).Hidden().Show()),
            SeenWidth, (1.5f, 2)),
        ["DontDestroy"] = new(
            it => it.Add(new DontDestroy()).After(1, () => Scenes.Load("Second")),
            it => it.Exists() && Scenes.CurrentName == "Second" ? 1 : 0, (1, 1)),
        ["Wait"] = new(
            it => (SceneHops.Wait.NextScene, _) = ("Second", it.Add(new SceneHops.Wait())),
            _ => Scenes.CurrentName == "Second" ? 1 : 0, (0.3f, 1)),
        ["Move_Lspointer"] = new(
            it => it.Add(new Move_Lspointer { pointer = Scenes.Root.Child("Pointer") }).MoveCam(new Vector2(3, 40)),
            it => Y(it) + Move_Lspointer.obj.pointer.Position.X, (1, 43)),
        ["LevelSelection builds"] = new(
            it => it.With(new Note()).Add(SmallMap()),
            it => it.Children.Count == 2 ? it.Find("6")?.Position.Y ?? 0 : 0, (0, 20)),
        ["LevelSelection scrolls"] = new(it => it.Add(SmallMap()), Y, (0, -10), (1, -10)) { Drag = -100 },
        ["Yombra"] = new(it => it.Add(new Yombra()), Y, (0, 11), (1, 11)) { Drag = 200 },
        ["testing1"] = new(it => it.Add(new testing1()), it => it.Get<testing1>()._list.Sum(), (0, 1), (1, 1)) { Drag = 1 },
        ["HoverEffect"] = new(
            it => it.With(new Sprite(Art.Decor.Jar)).With(new HitBox(50, 50))
                .Add(new HoverEffect { HoverTexture = Art.Decor.Glow, NormalTexxture = Art.Decor.Cloud }),
            it => it.Sprite.Picture == Art.Decor.Cloud ? 1 : 0, (0, 1))
        { Drag = 200 },
    };

    /// <summary>
    /// Only the names go to xUnit, as they are plain strings that label the cases; the test looks
    /// the trial up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Trials.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_script_does_its_one_thing_in_its_time(string name)
    {
        const float Slack = 0.15f;
        Trial trial = Trials[name];
        Rig rig = Sandbox.Launch(root => SoundLayout.Build(root, music: null));
        SceneObject thing = Scenes.Root.Child("Thing");
        trial.SetUp(thing);
        if (trial.Drag is { } pixels)
        {
            // The drag comes after the set-up, so the script sees it. For HoverEffect it carries
            // the pointer 200 pixels up, out of a hit box of 50, and the picture must change from
            // Jar to the normal one.
            rig.Drag(Vector2.Zero, new Vector2(0, pixels));
        }

        // Taken after the drag, so the readings count from its end.
        double start = Clock.Seconds;
        foreach ((float seconds, float value) in trial.Readings)
        {
            // Starts looking a little early: a reading due at 2 seconds is accepted from 1.85 to
            // about 2.15. One due at 0 is looked for at once, for up to 0.3 seconds.
            rig.WaitUntil(() => Clock.Seconds - start >= seconds - Slack);
            // The value has to be met on one frame of the window and need not last, so a peak in
            // the middle of a motion can be a reading.
            bool isReached = rig.TryWaitUntil(() => Math.Abs(trial.Read(thing) - value) < 0.001f, within: 2 * Slack);
            Assert.True(isReached, $"Expected {value} at {seconds} s, and found {trial.Read(thing)}.");
        }
    }

    private static float Y(SceneObject thing) => thing.Position.Y;

    /// <summary>
    /// Zero when the object has either shrunk to nothing or faded out, so one number covers growing
    /// and vanishing.
    /// </summary>
    private static float SeenWidth(SceneObject thing) => thing.Scale.X * thing.Alpha;

    private static float IsPlaying(SceneObject thing) => thing.Get<MotionPlayer>().Enabled ? 1 : 0;

    /// <summary>
    /// Gives the object a looping motion of one second for the script to switch on and off. With an
    /// end event, as for RescueObject, the script can learn that a round is over: playing at 3
    /// seconds, stopped at 4.
    /// </summary>
    private static MotionPlayer Animate(SceneObject thing, string? endEvent = null)
    {
        var motion = new Motion("Loop", 1, loops: true);
        return thing.Add(new MotionPlayer(endEvent is null ? motion : motion.AtEnd(endEvent)));
    }

    /// <summary>
    /// Five levels at three buttons a copy need two copies, the second 20 higher. The trial
    /// therefore looks for a button named 6 at height 20, although there are only five levels.
    /// </summary>
    private static LevelSelection SmallMap() => new()
    {
        Section = new Template("Section", section => Array.ForEach([1, 2, 3], _ => section.Child("Button"))),
        LevelCount = 5,
        ButtonsPerCopy = 3,
        Distance = 20,
        LengthPerCopy = 20,
    };

    /// <summary>
    /// Readings must stand in rising order of time, because the test only waits forwards. Read is
    /// called again and again, even after a script has removed its object or changed the scene, so
    /// such a trial asks Exists first.
    /// </summary>
    private sealed record Trial(
        Action<SceneObject> SetUp, Func<SceneObject, float> Read, params (float Seconds, float Value)[] Readings)
    {
        /// <summary>Before the readings, the pointer is dragged up from the middle by so many pixels.</summary>
        public float? Drag { get; init; }
    }
}
