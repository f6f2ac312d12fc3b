/*
 * Plays the whole shuffle animation from one call: Play computes when the last piece is in and
 * schedules each later slide and the shake from that moment.
 */
namespace Wobblix;

/// <summary>The tin that comes out beside the board, takes the pieces in, shakes them and lets them out again.</summary>
public sealed class ShuffleBox : Script
{
    private const float SecondsPerPiece = 0.02f;

    public static Vector2 Out { get; } = new(18.1f, 2.2f);
    public static Vector2 Away { get; } = new(25, -5.5f);
    public static Vector2 LidOpen { get; } = new(-0.95f, 0.05f);
    public static Vector2 LidShut { get; } = new(-0.09f, 0.7f);

    public required SceneObject shuffleBoxImg { get; init; }

    /// <summary>The lid.</summary>
    public required SceneObject shuffleBoxTopImg { get; init; }

    public void Play(int pieces)
    {
        (SceneObject box, SceneObject lid) = (shuffleBoxImg, shuffleBoxTopImg);
        // More pieces keep the lid open longer. For 50 pieces this is 1.3 seconds, so the lid
        // starts to shut at 1.7, the shake starts at 2.0 and the box leaves at 4.3.
        float allInside = (SecondsPerPiece * pieces) + 0.3f;
        // Drops what an earlier call still has queued, which would otherwise mix with the new
        // schedule.
        Tween.StopAll(box);
        Tween.StopAll(lid);
        Slide(box, Out, at: 0, seconds: 0.2f);
        Slide(lid, LidOpen, at: 0.23f, seconds: 0.1f);
        Slide(lid, LidShut, at: allInside + 0.4f, seconds: 0.2f);
        Tween.ShakeAngle(box, 50).After(allInside + 0.7f);
        Slide(lid, LidOpen, at: allInside + 1.6f, seconds: 0.1f);
        Slide(lid, LidShut, at: allInside + 2.7f, seconds: 0.2f);
        Slide(box, Away, at: allInside + 3, seconds: 0.2f);
    }

    /// <summary>
    /// Only the horizontal target is adapted through UIResolutionSet; the height is used as given.
    /// </summary>
    private static void Slide(SceneObject part, Vector2 to, float at, float seconds) =>
        Tween.MoveLocal(part, UIResolutionSet.newPosX(to.X), to.Y).Over(seconds).After(at).Linear();
}
