/*
 * Builds the title sequence from overlapping tweens, all timed from OnStart. After delay, AngleOne
 * brings in the word, and the end of its scale tween calls AngleTwo, which clears the screen. With
 * the default delay the word starts at 0.6 seconds, is full size at 1.5, begins to leave at 2.0,
 * and the last fade ends at 2.6.
 */
namespace Wobblix;

/// <summary>Plays a combo title once: a glow and two halves grow in, the word bounces in, holds, and all fades away.</summary>
public sealed class ComboCharAnim : Script
{
    private const float Entrance = 0.7f;
    private const float Hold = 0.5f;

    private static readonly Vector3 FullSize = new(1.5f);

    public required SceneObject Title { get; init; }
    public required SceneObject split1 { get; init; }
    public required SceneObject split2 { get; init; }
    public required SceneObject backGlow { get; init; }
    public float delay { get; init; } = 0.6f;

    /// <summary>The word comes in.</summary>
    public void AngleOne()
    {
        Tween.Fade(Title, 1).Over(0.9f).With(Ease.OutExpo);
        Tween.Scale(Title, FullSize).Over(0.9f).With(Ease.OutElastic).Then(AngleTwo);
    }

    /// <summary>Everything leaves.</summary>
    public void AngleTwo()
    {
        // The call comes from a tween on Title, a separate object, so this script may be gone by
        // then.
        if (!this.Exists())
        {
            return;
        }

        Tween.Scale(Title, Vector3.Zero).Over(0.5f).After(Hold);
        foreach ((SceneObject part, float seconds) in new[] { (Title, 0.3f), (split1, 0.3f), (split2, 0.6f), (backGlow, 0.6f) })
        {
            Tween.Fade(part, 0).Over(seconds).After(Hold);
        }
    }

    protected override void OnStart()
    {
        After(delay, AngleOne);
        // Everything must be invisible before the tweens below, which fade up from these values.
        Title.Alpha = split1.Alpha = split2.Alpha = backGlow.Alpha = 0;
        Title.Scale = split1.Scale = split2.Scale = Vector3.Zero;
        Tween.Fade(backGlow, 0.7f).Over(Entrance).After(delay);
        Tween.Fade(split1, 1).Over(Entrance).After(delay).With(Ease.OutExpo);
        Tween.Scale(split1, FullSize).Over(Entrance).After(delay);
        // Has no delay, so by default this half is full size at 0.3 seconds, before its fade
        // begins at 0.7.
        Tween.Scale(split2, FullSize).Over(0.3f).Linear();
        Tween.Fade(split2, 1).Over(Entrance).After(delay + 0.1f);
    }
}
