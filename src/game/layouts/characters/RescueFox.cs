/*
 * Builds the caged fox with its shadow, floor and health bar under one hidden object, and the
 * player that moves them. The constructor stores the parts, then calls Player, whose motions refer
 * to them. From there FoxAnimss.Parameter on the fox chooses between four idles, a hit and the
 * rescue, while the properties hand the group, the fox and the bar to other code.
 */
namespace Wobblix;

/// <summary>The fox of the rescue levels, caged by a gummy bear, under a bar that shows how long the bear holds on.</summary>
public sealed class RescueFox
{
    private const float BarWidth = 300;

    private readonly SceneObject body;
    private readonly SceneObject tail;
    private readonly SceneObject head;
    private readonly SceneObject leftEar;
    private readonly SceneObject rightEar;
    private readonly SceneObject eyes;
    private readonly SceneObject cage;

    /// <summary>Builds it hidden, in the mascot's place.</summary>
    public RescueFox(SceneObject screen)
    {
        FoxThings = screen.Child("FoxThings", 690, -385, LevelDepth.Characters).Hidden();
        FoxThings.Picture("Shadow", Art.Characters.Shadow, y: -52).Scaled(1.15f);
        FoxThings.Picture("Floor", Art.Characters.CageFloor, y: -16);

        Fox = FoxThings.Child("Fox");
        body = Fox.Child("Body");
        tail = body.Limb("Tail", Art.Characters.FoxTail, 36, 14, new Vector2(0.15f, 0.08f));
        body.Picture("Coat", Art.Characters.FoxBody, y: 62);
        head = body.Child("Head", y: 104);
        leftEar = Ear(head.Child("LeftEar", -48, 108).Scaled(-1, 1));
        rightEar = Ear(head.Child("RightEar", 48, 108));
        head.Picture("Face", Art.Characters.FoxHead, y: 62);
        eyes = head.Picture("Eyes", Art.Characters.FoxEyes, y: 62);
        // The joint is near the bottom edge, so the cage rocks on its base. The bear is its child
        // and goes wherever it goes.
        cage = FoxThings.Limb("Cage", Art.Characters.Cage, 0, -14, new Vector2(0.5f, 0.02f));
        cage.Picture("Bear", Art.Characters.GummyBear, y: 425);

        Health = FoxThings.Child("Fox_health", y: 535);
        Health.Picture("Frame", Art.Characters.HealthFrame);
        // The fill's joint is its left end, placed at -150, half of BarWidth to the left.
        // Narrowing it therefore empties the bar from the right.
        Health.Limb("fh", Art.Characters.HealthFill, -BarWidth / 2, 1, new Vector2(0, 0.5f));
        HealthText = Health.Text("Fox_txt_health", "99%", Kit.Heading(36), y: 2);

        // This has to come last, since Player uses the cage, the limbs and Health.
        Fox.With(Player()).With(new FoxAnimss());
    }

    public SceneObject FoxThings { get; }
    public SceneObject Fox { get; }
    public SceneObject Health { get; }
    public Label HealthText { get; }

    private static SceneObject Ear(SceneObject root) =>
        root.Limb("Ear", Art.Characters.FoxEar, 0, 0, new Vector2(0.5f, 0.2f)).Turned(-22);

    private MotionPlayer Player()
    {
        // The position in the array is the parameter's value: 0 sits, 1 wags, 2 wonders, 3
        // listens. A new idle at the end gets the next number, which must differ from
        // FoxAnimss.Hit and FoxAnimss.Rescued.
        Motion[] idles =
        [
            Idle("Sit").Swing(tail, Channel.Angle, 0, 6),
            Idle("Wag").Swing(tail, Channel.Angle, -6, 12, times: 4),
            Idle("Wonder").Swing(head, Channel.Angle, -7, 7),
            Idle("Listen")
                .Keys(leftEar, Channel.Angle, (0.4f, 0), (0.55f, -22), (0.8f, 0))
                .Keys(rightEar, Channel.Angle, (2, 0), (2.15f, -22), (2.4f, 0)),
        ];
        Motion hit = Happy("Hit", 0.6f, loops: true).Squash(body, 0.06f, times: 1).Swing(cage, Channel.Angle, -1, 1, times: 2);
        // The cage shakes until 0.2 s, then flies up by 260 and is invisible at 1.1 s, before the
        // motion ends at 1.2 s. The bar is gone at 0.5 s.
        Motion breakOut = Happy("BreakOut", 1.2f, loops: false)
            .Keys(cage, Channel.Y, (0.2f, 0), (1.2f, 260))
            .Keys(cage, Channel.Angle, (0, 0), (0.1f, 4), (0.2f, -4), (1.2f, -18))
            .Keys(cage, Channel.Alpha, (0.5f, 1), (1.1f, 0))
            .Keys(Health, Channel.Alpha, (0, 1), (0.5f, 0));
        // Holds the cage and the bar at the values BreakOut ended on, so that neither comes back
        // while he hops.
        Motion free = Happy("Free", 1.6f, loops: true)
            .Hop(body, 36, times: 2)
            .Hold(cage, Channel.Y, 260)
            .Hold(cage, Channel.Alpha, 0)
            .Hold(Health, Channel.Alpha, 0);

        var player = new MotionPlayer([.. idles, hit, breakOut, free]);
        for (int value = 0; value < idles.Length; value++)
        {
            player.When(FoxAnimss.Parameter, value, idles[value]);
        }

        // The parameter still says Rescued while Free plays. Without the check of the current
        // motion, BreakOut would start again each time Free was reached.
        return player.When(FoxAnimss.Parameter, FoxAnimss.Hit, hit)
            .Transition(breakOut, free, atEnd: true)
            .Transition(null, breakOut, () => player.Current != free && player.Get(FoxAnimss.Parameter) == FoxAnimss.Rescued);
    }

    /// <summary>
    /// Uses just the body and the eyes, which leaves the tail, head and ears to the single idles.
    /// </summary>
    private Motion Idle(string name) => new Motion(name, 4, loops: true).Squash(body, 0.02f, times: 2).Blink(eyes, 2.8f);

    private Motion Happy(string name, float seconds, bool loops) => new Motion(name, seconds, loops)
        .Pictures(eyes, (0, Art.Characters.FoxEyesHappy))
        .Swing(tail, Channel.Angle, -8, 14, times: 2);
}
