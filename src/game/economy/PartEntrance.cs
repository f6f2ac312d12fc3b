namespace Wobblix;

/// <summary>How one part of a page appears: it fades in, and at the same moment bounces or grows.</summary>
/// <param name="Seconds">How long the bounce or the growing takes.</param>
public readonly record struct PartEntrance(SceneObject Part, float Delay, float Seconds = 0.5f)
{
    private const float FadeTime = 0.2f;

    public void Bounce(float x, float y)
    {
        FadeIn();
        Tween.Punch(Part, x, y).Over(Seconds).After(Delay);
    }

    public void GrowTo(float scale)
    {
        FadeIn();
        Tween.Scale(Part, scale, scale).Over(Seconds).After(Delay);
    }

    private void FadeIn() => Tween.FadeFrom(Part, 0).Over(FadeTime).After(Delay);
}
