/*
 * Turns the share of time that has passed into the share of the way covered, which tweens then
 * apply. Several shapes are built from an In shape by Reversed or Mirrored, which call back into
 * At.
 */
namespace Wobblix.Platform;

/// <summary>The shapes of motion, over a time that runs from 0 to 1.</summary>
public static class Curves
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float SwingPeriod = 0.3f;

    /// <summary>
    /// The ends are pinned because a formula may miss them: InExpo alone would start at 2^-10,
    /// about 0.001, not at 0.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InExpo => Decay(1 - t),
        Ease.OutExpo => 1 - Decay(t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (Decay(t) * MathF.Cos(t * MathF.Tau / SwingPeriod)),
        Ease.Spring => 1 - ((1 - t) * (1 - t) * MathF.Cos(t * t * MathF.Tau * 1.5f)),
        _ => t,
    };

    /// <summary>Swings about 0, ever less, and ends there.</summary>
    public static float Punch(float t) => t >= 1 ? 0 : Decay(t) * MathF.Sin(t * MathF.Tau / SwingPeriod);

    private static float Decay(float t) => MathF.Pow(2, -10 * t);

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Two half-size runs meet at 0.5: with InQuad, t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - (ease.At(2 - (2 * t)) / 2);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float middle, float halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Each parabola is back at 1 where it lands, so the pieces join. For t = 0.5, x is 1.375
        // and the result 1 - 0.25 + 0.015625, about 0.766.
        return 1 - (halfWidth * halfWidth) + ((x - middle) * (x - middle));
    }
}
