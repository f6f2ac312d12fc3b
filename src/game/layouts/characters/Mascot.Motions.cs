/*
 * Builds the mascot's motions, a fresh one per call, by chaining keys and swings onto the body
 * parts that the constructor stored in fields. Player, in the other half of the class, collects
 * them by mood and gesture and decides which one runs. Loop starts the repeating ones, while
 * Looking, Laughing and Jumping add a face or a hop that several of them share.
 */
namespace Wobblix;

// A positive angle raises either arm, and leans the body to the left.
public sealed partial class Mascot
{
    /// <summary>
    /// Both sizes are 0 at 0.12 s, then he shoots up thin (0.9 by 1.15), flattens (1.1 by 0.9) and
    /// rests at 0.7 s, the motion's full length. It doesn't loop, because Player moves on to Idle
    /// at its end.
    /// </summary>
    private Motion Arrive() => new Motion("Arrive", 0.7f)
        .Keys(figure, Channel.Width, (0.12f, 0), (0.36f, 0.9f), (0.52f, 1.1f), (0.7f, 1))
        .Keys(figure, Channel.Height, (0.12f, 0), (0.36f, 1.15f), (0.52f, 0.9f), (0.7f, 1))
        .AtEnd(nameof(PimbocharAnim.HelloClip));

    /// <summary>
    /// Four breaths of two seconds, with the hat and arms in step. Blink sets keys 0.1 s to either
    /// side of a time, so two blinks need more than 0.2 s between them, as 4.6 and 5 have.
    /// </summary>
    private Motion Idle() => Loop("Idle", 8)
        .Squash(body, 0.025f, times: 4)
        .Swing(hat, Channel.Angle, 0, 3, times: 4)
        .Swing(leftArm, Channel.Angle, 0, 8, times: 4)
        .Swing(rightArm, Channel.Angle, 0, 8, times: 4)
        .Blink(eyes, 1.4f, 4.6f, 5);

    private Motion Wave() => Looking(Loop("Wave", 1.8f), Art.Characters.ChefEyes, Art.Characters.ChefMouthLaugh)
        .Swing(leftArm, Channel.Angle, 45, 85, times: 4)
        .Swing(body, Channel.Angle, -1, -4, times: 2)
        .Swing(hat, Channel.Angle, 0, -5, times: 2)
        .Blink(eyes, 1.2f);

    private Motion Point() => Looking(Loop("Point", 2), Art.Characters.ChefEyesWink, Art.Characters.ChefMouth)
        .Hold(leftArm, Channel.Angle, 42)
        .Swing(leftArm, Channel.Width, 1, 1.25f, times: 3)
        .Hold(body, Channel.Angle, 5)
        .Hold(face, Channel.X, -14)
        .Swing(hat, Channel.Angle, 0, 6, times: 3);

    /// <summary>
    /// Each channel ends on the value it began with, so the loop starts over without a jump.
    /// </summary>
    private Motion Watch() => Looking(Loop("Watch", 3), Art.Characters.ChefEyes, Art.Characters.ChefMouthOh)
        .Keys(face, Channel.X, (0, 0), (0.4f, -22), (2.5f, -22), (3, 0))
        .Keys(face, Channel.Y, (0, 0), (0.5f, 10), (1.2f, 10), (1.7f, -3), (3, 0))
        .Keys(body, Channel.Angle, (0, 0), (0.5f, 4), (2.4f, 4), (3, 0))
        .Blink(eyes, 1.45f);

    private Motion Clap() => Laughing(Loop("Clap", 1.6f))
        .Swing(leftArm, Channel.Angle, -10, 40, times: 4)
        .Swing(rightArm, Channel.Angle, -10, 30, times: 4)
        .Squash(body, 0.04f, times: 4);

    private Motion Stir() => Loop("Stir", 1.5f)
        .Swing(rightArm, Channel.Angle, -15, 20, times: 4)
        .Hold(face, Channel.X, 14)
        .Squash(body, 0.02f, times: 4)
        .Blink(eyes, 0.9f);

    private Motion Conjure() => Looking(Loop("Conjure", 0.6f), Art.Characters.ChefEyesWink, Art.Characters.ChefMouthLaugh)
        .Swing(rightArm, Channel.Angle, 5, 42)
        .Swing(leftArm, Channel.Angle, 60, 25)
        .Swing(body, Channel.Angle, -2, 5)
        .Squash(body, 0.05f, times: 1);

    private Motion Cheer() => Jumping(Loop("Cheer", 1.5f), pixels: 30)
        .Swing(leftArm, Channel.Angle, 30, 80, times: 3)
        .Swing(rightArm, Channel.Angle, 15, 42, times: 3);

    private Motion Celebrate() => Jumping(Loop("Celebrate", 2), pixels: 56)
        .Swing(leftArm, Channel.Angle, 50, 88, times: 6)
        .Swing(rightArm, Channel.Angle, 25, 42, times: 6)
        .Swing(body, Channel.Angle, -5, 5);

    private Motion Dance() => Looking(Loop("Dance", 2), Art.Characters.ChefEyesHappy, Art.Characters.ChefMouth)
        .Swing(body, Channel.Angle, -5, 5, times: 2)
        .Swing(hat, Channel.Angle, 7, -7, times: 2)
        .Swing(leftArm, Channel.Angle, 70, 0, times: 2)
        .Swing(rightArm, Channel.Angle, -10, 45, times: 2)
        .Squash(body, 0.04f, times: 4);

    /// <summary>
    /// Slides the figure and not the body, so that the shadow goes along.
    /// </summary>
    private Motion Moonwalk() => Looking(Loop("Moonwalk", 2.4f), Art.Characters.ChefEyesCool, Art.Characters.ChefMouth)
        .Swing(figure, Channel.X, 0, -30)
        .Swing(body, Channel.Angle, -2, -7, times: 4)
        .Squash(body, 0.06f, times: 4)
        .Hold(face, Channel.X, 16)
        .Swing(hat, Channel.Angle, -12, -4, times: 4)
        .Swing(leftArm, Channel.Angle, -15, 35, times: 4)
        .Swing(rightArm, Channel.Angle, 25, -15, times: 4);

    /// <summary>
    /// The tear is visible by 0.4 s, falls from 0.5 s and has faded out at 2 s, so its way back up
    /// for the next round goes unseen.
    /// </summary>
    private Motion Sulk() => Looking(Loop("Sulk", 2.4f), Art.Characters.ChefEyesSad, Art.Characters.ChefMouthSad)
        .Swing(body, Channel.Height, 0.95f, 0.91f)
        .Hold(face, Channel.Y, -4)
        .Swing(hat, Channel.Angle, -10, -15)
        .Hold(leftArm, Channel.Angle, -14)
        .Hold(rightArm, Channel.Angle, -14)
        .Keys(tear, Channel.Y, (0.5f, 0), (2, -60))
        .Keys(tear, Channel.Alpha, (0, 0), (0.4f, 1), (1.5f, 1), (2, 0));

    private static Motion Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>
    /// The shadow hangs on the figure, so it stays on the ground and narrows while the body rises.
    /// Three swings each keep the hat and shadow in time with the hops; for 56 pixels the hat lifts
    /// a further 14.
    /// </summary>
    private Motion Jumping(Motion motion, float pixels) => Laughing(motion)
        .Hop(body, pixels, times: 3)
        .Swing(hat, Channel.Y, 0, pixels / 4, times: 3)
        .Swing(shadow, Channel.Width, 1, 0.8f, times: 3);

    private Motion Laughing(Motion motion) => Looking(motion, Art.Characters.ChefEyesHappy, Art.Characters.ChefMouthLaugh);

    /// <summary>
    /// One key at time 0 keeps a picture for the whole motion. Arrive, Idle and Stir don't pass
    /// through here and set no face.
    /// </summary>
    private Motion Looking(Motion motion, Picture withEyes, Picture withMouth) =>
        motion.Pictures(eyes, (0, withEyes)).Pictures(mouth, (0, withMouth));
}
