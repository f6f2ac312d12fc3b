namespace Wobblix;

/// <summary>How one part of a popup comes in: it fades in after a delay, and may bounce or grow as it does.</summary>
/// <param name="Punch">By how much its scale swings, and for how many seconds.</param>
/// <param name="Grow">The scale that it settles at, and in how many seconds.</param>
/// <param name="FlourishDelay">Where the bounce or the growth does not begin with the fade.</param>
public sealed record Entrance(
    SceneObject Part,
    float Delay,
    (float X, float Y, float Time)? Punch = null,
    (float Scale, float Time)? Grow = null,
    float? FlourishDelay = null)
{
    private const float FadeTime = 0.15f;

    public void Play()
    {
        Tween.FadeFrom(Part, 0).Over(FadeTime).After(Delay);
        Flourish();
    }

    /// <summary>The bounce or the growth alone.</summary>
    public void Flourish()
    {
        if (Punch is { } punch)
        {
            Tween.Punch(Part, punch.X, punch.Y).Over(punch.Time).After(FlourishDelay ?? Delay);
        }

        if (Grow is { } grow)
        {
            Tween.Scale(Part, grow.Scale, grow.Scale).Over(grow.Time).After(FlourishDelay ?? Delay);
        }
    }
}
