/*
 * Puts the chef together from pictures and joints, and gives him a player that picks his motion
 * from two numbers, the mood and the gesture. The constructor must run first, since the motions
 * refer to the parts it stores. BesideBoard, Build and WellDone are the ways in: the first opens
 * with Arrive and adds PimbocharAnim, whose methods the motions name as their ends, and the others
 * fix a mood.
 */
namespace Wobblix;

/// <summary>The jelly chef. At scale 1 he is about 460 by 430 pixels, around the middle of his body.</summary>
public sealed partial class Mascot
{
    /// <summary>Pixels from his origin down to the ground.</summary>
    public const float Stance = 142;

    private readonly SceneObject figure;
    private readonly SceneObject shadow;
    private readonly SceneObject body;
    private readonly SceneObject leftArm;
    private readonly SceneObject rightArm;
    private readonly SceneObject face;
    private readonly SceneObject eyes;
    private readonly SceneObject mouth;
    private readonly SceneObject tear;
    private readonly SceneObject hat;

    private Mascot(SceneObject root)
    {
        // The figure's origin lies on the ground, so hops and squashes start from his feet. The
        // jelly is raised by Stance again, which brings its middle back to the root's origin: -142
        // + 142 = 0.
        figure = root.Child("Figure", y: -Stance);
        shadow = figure.Picture("Shadow", Art.Characters.Shadow, y: 2);
        body = figure.Child("Body");
        // The left shoulder is mirrored, so one Arm method serves both sides and a positive angle
        // raises either arm.
        leftArm = Arm(body.Child("LeftShoulder", -104, 138).Scaled(-1, 1), holding: null);
        rightArm = Arm(body.Child("RightShoulder", 104, 138), holding: Art.Characters.ChefWhisk);
        body.Picture("Jelly", Art.Characters.ChefBody, y: Stance);
        face = body.Child("Face", y: 176);
        eyes = face.Picture("Eyes", Art.Characters.ChefEyes, y: 6);
        mouth = face.Picture("Mouth", Art.Characters.ChefMouth, y: -38);
        tear = face.Picture("Tear", Art.Characters.Tear, 56, -34);
        tear.Alpha = 0;
        hat = body.Limb("Hat", Art.Characters.ChefHat, 14, 262, new Vector2(0.5f, 0.08f)).Turned(-8);
    }

    /// <summary>For beside the board: he pops up, waves, and answers the game's hints and reactions.</summary>
    public static Template BesideBoard { get; } = new("Mascot", root =>
    {
        var mascot = new Mascot(root.Child("Size", -10, -14).Scaled(0.9f));
        root.With(mascot.Player(opening: mascot.Arrive())).With(new PimbocharAnim());
    });

    /// <summary>Adds a mascot who stays in one mood. The object that is returned is free to be moved and scaled.</summary>
    public static SceneObject Build(SceneObject parent, Mood mood, float x = 0, float y = 0, float scale = 1)
    {
        SceneObject root = parent.Child("Mascot", x, y);
        root.Add(new Mascot(root.Child("Size").Scaled(scale)).Player()).Set(PlayAreaController.StateParameter, (int)mood);
        return root;
    }

    /// <summary>Adds a celebrating mascot who also sways while his <see cref="MainCharacter"/> is started.</summary>
    public static SceneObject WellDone(SceneObject parent, float x = 0, float y = 0, float scale = 1)
    {
        // The outer object carries the position and MainCharacter, the inner one the turning of
        // ButtonAnims.
        SceneObject root = parent.Child("Welldone_Char", x, y).With(new MainCharacter());
        Build(root, Mood.Celebrating, scale: scale)
            .Add(new ButtonAnims { TargetAnim = AnimType.ROTATE, TargetTime = 1, Amount = 6 });
        return root;
    }

    /// <summary>
    /// The tool and the hand are children of the arm that is returned, so turning or stretching the
    /// arm takes both along.
    /// </summary>
    private static SceneObject Arm(SceneObject shoulder, Picture? holding)
    {
        SceneObject arm = shoulder.Child("Arm").Turned(-25);
        if (holding is not null)
        {
            arm.Picture("Tool", holding, 80, 42).Turned(3);
        }

        arm.Limb("Hand", Art.Characters.ChefArm, 0, 0, new Vector2(0.15f, 0.5f));
        return arm;
    }

    /// <summary>A reaction of the game comes before a gesture, and a gesture before any other mood.</summary>
    private MotionPlayer Player(Motion? opening = null)
    {
        // Indexed by Mood, so the order must match the enum: Sulk stands at 8 for Sad.
        Motion[] moods =
        [
            Idle().AtEnd(nameof(PimbocharAnim.RandomAnim)),
            Conjure(), Cheer(), Celebrate(), Watch(), Dance(), Stir(), Moonwalk(), Sulk(), Wave(),
        ];
        // Indexed by PimbocharAnim.Parameter, 0 to 8, where 0 means no gesture. Watch, Dance and
        // others are built a second time, because only the gesture's copy reports its end.
        Motion[] gestures =
        [
            moods[(int)Mood.Idle],
            Clap().AtEnd(nameof(PimbocharAnim.ClapEnded)),
            Watch().AtEnd(nameof(PimbocharAnim.WatchEnded)),
            Dance().AtEnd(nameof(PimbocharAnim.BalleBalleEnd)),
            Point().AtEnd(nameof(PimbocharAnim.HintAnimEnded)),
            Cheer().AtEnd(nameof(PimbocharAnim.HappyJumpEnd)),
            Celebrate().AtEnd(nameof(PimbocharAnim.JumpAndClapEnded)),
            Moonwalk().AtEnd(nameof(PimbocharAnim.MoonWalkEnded)),
            Wave().AtEnd(nameof(PimbocharAnim.HelloEnded)),
        ];
        // Idle is in both arrays, and Union keeps it once. It stays first, which the transition
        // from the opening relies on.
        Motion[] all = [.. moods.Union(gestures)];
        var player = new MotionPlayer(opening is null ? all : [opening, .. all]);
        foreach (Motion motion in all)
        {
            // With null as its start, the transition applies from any motion. The check of the
            // opening keeps a mood from cutting Arrive short.
            player.Transition(null, motion, () => player.Current != opening && Wanted() == motion);
        }

        return opening is null ? player : player.Transition(opening, all[0], atEnd: true);

        Motion Wanted()
        {
            var mood = (Mood)player.Get(PlayAreaController.StateParameter);
            int gesture = player.Get(PimbocharAnim.Parameter);
            bool reacts = mood is Mood.Conjuring or Mood.Cheering or Mood.Celebrating;
            // With gesture 4, a Dancing mascot points, but a Cheering one keeps cheering. With
            // gesture 0, the mood decides.
            return gesture == 0 || reacts ? moods[(int)mood] : gestures[gesture];
        }
    }
}
