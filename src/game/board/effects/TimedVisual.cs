namespace Wobblix;

/// <summary>A look that follows from the time since it was shown, so that it costs nothing until it is drawn.</summary>
public abstract class TimedVisual : Visual
{
    private double shownAt;

    protected float Age => (float)(Clock.Seconds - shownAt);

    protected override void OnShow() => shownAt = Clock.Seconds;
}
