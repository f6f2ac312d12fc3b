namespace Wobblix;

public sealed partial class LcAnim
{
    private const float starTravellingTime = 0.7f;
    private const int StarClip = 4;

    private static readonly (float Star, float Figure, float BurstAfter)[] StarLooks =
        [(1, 0.2f, 0.7f), (1.3f, 0.25f, 1.2f), (1, 0.2f, 0.7f)];

    public required ResultStar[] Stars { get; init; }

    /// <summary>Where the stars fly in from.</summary>
    public required SceneObject StarsBasePos { get; init; }

    /// <summary>The burst of a star that has landed.</summary>
    public required Template Effect { get; init; }

    private void HideStars()
    {
        foreach (ResultStar place in Stars)
        {
            (place.Star.Scale, place.Figure.Scale, place.Focus.Alpha) = (Vector3.Zero, Vector3.Zero, 0);
        }
    }

    /// <summary>A won level always gets its first star; the others follow as far as the score bar has lit them.</summary>
    private void FlyInStar(int index)
    {
        if (index >= Math.Clamp(bar.StarCount, 1, Stars.Length))
        {
            return;
        }

        (SceneObject star, SceneObject figure, SceneObject focus, SceneObject burstPlace) = Stars[index];
        (float starScale, float figureScale, float burstAfter) = StarLooks[index];
        Tween.MoveFrom(star, StarsBasePos.Position.X, StarsBasePos.Position.Y).Over(starTravellingTime).With(Ease.InOutBack);
        Tween.Scale(star, starScale, starScale).Over(starTravellingTime).With(Ease.InOutBack).Then(() => FlyInStar(index + 1));
        Tween.Scale(figure, figureScale, figureScale).Over(2 * starTravellingTime).With(Ease.InOutBack);
        Tween.Fade(focus, 1).Over(1.5f * starTravellingTime);
        After(burstAfter, () => Effect.Spawn(parent: burstPlace).Destroy(afterSeconds: 1));
        After(starTravellingTime, () => RPlayer.obj.PlayClip(StarClip));
        After(1, () => RPlayer.obj.PlaySource4Clip(0));
    }
}
