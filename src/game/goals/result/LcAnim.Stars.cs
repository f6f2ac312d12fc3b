namespace Wobblix;

// The three stars, which fly in one after another.
public sealed partial class LcAnim
{
    private const float starTravellingTime = 0.7f;
    private const int StarClip = 4;
    private const int CheerVoice = 0;

    private static readonly (float Star, float Figure, float BurstAfter)[] StarLooks =
        [(1, 0.2f, 0.7f), (1.3f, 0.25f, 1.2f), (1, 0.2f, 0.7f)];

    public required ResultStar[] Stars { get; init; }

    /// <summary>Where the stars fly in from.</summary>
    public required SceneObject StarsBasePos { get; init; }

    /// <summary>The burst of a star that has landed.</summary>
    public required Template Effect { get; init; }

    private static void PlayStarSound() => RPlayer.obj.PlayClip(StarClip);

    private static void CharSound() => RPlayer.obj.PlaySource4Clip(CheerVoice);

    private void StarEffect(SceneObject Effect_posi) => Effect.Spawn(parent: Effect_posi).Destroy(afterSeconds: 1);

    private void ShowStars2() => FlyInStar(1, then: ShowStars3);

    private void ShowStars3() => FlyInStar(2, then: () => { });

    private void HideStars()
    {
        foreach (ResultStar place in Stars)
        {
            (place.Star.Scale, place.Figure.Scale, place.Focus.Alpha) = (Vector3.Zero, Vector3.Zero, 0);
        }
    }

    /// <summary>A won level always gets its first star; the others follow as far as the score bar has lit them.</summary>
    private void FlyInStar(int index, Action then)
    {
        if (index >= Math.Clamp(bar.StarCount, 1, Stars.Length))
        {
            return;
        }

        (SceneObject star, SceneObject figure, SceneObject focus, SceneObject burstPlace) = Stars[index];
        (float starScale, float figureScale, float burstAfter) = StarLooks[index];
        Tween.MoveFrom(star, StarsBasePos.Position.X, StarsBasePos.Position.Y).Over(starTravellingTime).With(Ease.InOutBack);
        Tween.Scale(star, starScale, starScale).Over(starTravellingTime).With(Ease.InOutBack).Then(then);
        Tween.Scale(figure, figureScale, figureScale).Over(2 * starTravellingTime).With(Ease.InOutBack);
        Tween.Fade(focus, 1).Over(1.5f * starTravellingTime);
        After(burstAfter, () => StarEffect(burstPlace));
        After(starTravellingTime, PlayStarSound);
        After(1, CharSound);
    }
}
