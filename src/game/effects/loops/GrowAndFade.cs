namespace Wobblix;

/// <summary>Grows to a scale and then fades out, each time it is shown.</summary>
public abstract class GrowAndFade(float width, float height) : Script
{
    private const float Seconds = 0.2f;
    private const float ResetSeconds = 0.1f;

    public void animate()
    {
        Tween.Scale(Owner, width, height).Over(Seconds).Linear();
        Tween.Fade(Owner, 0).Over(Seconds).After(Seconds);
    }

    /// <summary>Gets ready for another showing.</summary>
    public void init()
    {
        Tween.StopAll(Owner);
        Tween.Scale(Owner, 0, 0).Over(ResetSeconds).Linear();
        Tween.Fade(Owner, 1).Over(ResetSeconds);
    }

    protected override void OnShow() => animate();
}
