/*
 * Builds the two visiting pets and a chick that stays. Bunny and Chick lay out their limbs and
 * coat, then hand over to Visiting, which adds the eyes and the shared seven-second visit and lets
 * each pet add its own limb movements before the player is made. SittingChick has no player and
 * leaves its life to Eyeblink.
 */
namespace Wobblix;

/// <summary>The marshmallow bunny and the custard chick, who come up from below the screen, look about and leave.</summary>
public static class Pets
{
    private const float VisitSeconds = 7;
    private const float HidingDepth = -210;

    /// <summary>
    /// Up by 0.8 s with an overshoot of 12, a little hop of 22 at 3.65 s, and down again from 6 s.
    /// The last key, at 6.9 s, has to stay within VisitSeconds.
    /// </summary>
    private static readonly (float Time, float Pixels)[] Heights =
        [(0, HidingDepth), (0.8f, 12), (1.1f, 0), (3.4f, 0), (3.65f, 22), (3.9f, 0), (6, 0), (6.9f, HidingDepth)];

    public static MotionPlayer Bunny(SceneObject parent, float x, float y)
    {
        SceneObject pet = parent.Child("Bunny", x, y);
        SceneObject body = pet.Child("Body");
        SceneObject leftEar = body.Limb("LeftEar", Art.Characters.BunnyEar, -17, 80, new Vector2(0.5f, 0.1f));
        SceneObject rightEar = body.Limb("RightEar", Art.Characters.BunnyEar, 17, 80, new Vector2(0.5f, 0.1f));
        body.Picture("Coat", Art.Characters.BunnyBody, y: 48);
        // Five swings against four in the same seven seconds let the ears drift out of step.
        return Visiting(pet, body, visit => visit
            .Swing(leftEar, Channel.Angle, 4, 20, times: 5)
            .Swing(rightEar, Channel.Angle, -22, -4, times: 4));
    }

    public static MotionPlayer Chick(SceneObject parent, float x, float y)
    {
        SceneObject pet = parent.Child("Chick", x, y);
        SceneObject body = pet.Child("Body");
        // The mirrored shoulder lets both wings use the same angles and still beat symmetrically.
        SceneObject leftWing = Wing(body.Child("LeftShoulder", -34, 42).Scaled(-1, 1));
        SceneObject rightWing = Wing(body.Child("RightShoulder", 34, 42));
        body.Picture("Coat", Art.Characters.ChickBody, y: 53);
        return Visiting(pet, body, visit => visit
            .Swing(leftWing, Channel.Angle, -35, 20, times: 9)
            .Swing(rightWing, Channel.Angle, -35, 20, times: 9));
    }

    /// <summary>Adds a chick that stays, puffs itself up and blinks.</summary>
    public static SceneObject SittingChick(SceneObject parent, float x, float y)
    {
        SceneObject pet = parent.Child("Chick", x, y);
        // The shadow belongs to the pet and not to the body, so it is left out when Eyeblink works
        // on the body.
        pet.Picture("Shadow", Art.Characters.Shadow).Sized(110);
        SceneObject body = pet.Child("Body");
        body.Picture("Coat", Art.Characters.ChickBody, y: 53);
        return pet.With(new Eyeblink { bg = body, eyes = body.Picture("Eyes", Art.Characters.PetEyes, y: 52) });
    }

    private static SceneObject Wing(SceneObject shoulder) =>
        shoulder.Limb("Wing", Art.Characters.ChickWing, 0, 0, new Vector2(0.15f, 0.5f));

    private static MotionPlayer Visiting(SceneObject pet, SceneObject body, Func<Motion, Motion> withOwnWays)
    {
        SceneObject eyes = body.Picture("Eyes", Art.Characters.PetEyes, y: 52);
        // The height is keyed on the body, so the pet itself stays where the caller put it. The
        // last lean is over at 5.9 s, just before the body sinks.
        Motion visit = new Motion("Visit", VisitSeconds, loops: true)
            .Keys(body, Channel.Y, Heights)
            .Keys(body, Channel.Angle, (1.2f, 0), (1.7f, 7), (2.4f, 7), (3, 0), (4.2f, 0), (4.7f, -7), (5.4f, -7), (5.9f, 0))
            .Squash(body, 0.04f, times: 6)
            .Blink(eyes, 2.2f, 5)
            .AtEnd(nameof(AfterAnimation.AnimDone));
        return pet.With(new AfterAnimation()).Add(new MotionPlayer(withOwnWays(visit)));
    }
}
