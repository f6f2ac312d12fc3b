namespace Wobblix;

/// <summary>
/// Builds the level's popups up part by part, and fades them out. Each popup's parts and timings are in a file of their own;
/// its layout fills the parts in.
/// </summary>
public sealed partial class Popcontroller : Script
{
    public static Popcontroller Mee { get; private set; } = null!;

    /// <summary>Null until this scene's controller has started; the popups then come and go at once.</summary>
    public static Popcontroller? Current => Mee.Exists() ? Mee : null;

    protected override void OnStart() => Mee = this;

    private static void Show(Entrance[] parts) => Array.ForEach(parts, entrance => entrance.Play());

    private static void Hide(Entrance[] parts, Func<SceneObject, (float Time, float Delay)> timingOf)
    {
        foreach (Entrance entrance in parts)
        {
            (float time, float delay) = timingOf(entrance.Part);
            Tween.Fade(entrance.Part, 0).Over(time).After(delay);
        }
    }
}
