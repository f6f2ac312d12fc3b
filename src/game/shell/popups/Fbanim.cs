/*
 * Drives the popup's entrance and exit from one table of parts. Each showing runs Showanim, which
 * grows the parts from nothing and then adds their flourish. Hidefbanim shrinks the same parts and
 * schedules Hideit, and that pending call is what marks a closing as under way: Showanim cancels
 * it, and FinishClosing carries it out early.
 */
namespace Wobblix;

/// <summary>Pops the parts of the map's social popup in whenever it is shown, and shrinks them away on request.</summary>
public sealed class Fbanim : Script
{
    /// <summary>The scale at which the title and the two plain texts end up.</summary>
    public const float TextScale = 0.1f;

    public required SceneObject Fbtitlebg { get; init; }
    public required SceneObject Fbtitle { get; init; }
    public required SceneObject Fbbgleftjoint { get; init; }
    public required SceneObject Fbbgrightjoint { get; init; }
    public required SceneObject Fbbg { get; init; }
    public required SceneObject Fbwant { get; init; }
    public required SceneObject Fblives { get; init; }
    public required SceneObject Fbconnectwith { get; init; }
    public required SceneObject Fbbtn { get; init; }
    public required SceneObject Fbcloseejoint { get; init; }
    public required SceneObject Fbclosebtn { get; init; }

    /// <summary>
    /// Each flourish starts after its part has finished growing in, so the two scale tweens do not
    /// overlap. Fbconnectwith has the smallest gap: it grows from 1.2 to 1.35 seconds and
    /// flourishes at 1.4.
    /// </summary>
    private Entrance[] Parts =>
    [
        new(Fbtitlebg, 0.35f, Punch: (0.5f, -0.5f, 0.5f), FlourishDelay: 0.65f),
        new(Fbtitle, 0.35f, Grow: (TextScale, 0.5f), FlourishDelay: 0.65f),
        new(Fbbgleftjoint, 0.45f, Punch: (0.5f, -0.5f, 0.9f), FlourishDelay: 0.75f),
        new(Fbbgrightjoint, 0.6f, Punch: (0.5f, -0.5f, 0.9f), FlourishDelay: 0.9f),
        new(Fbbg, 0.5f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 0.8f),
        new(Fbwant, 0.8f, Grow: (TextScale, 0.75f), FlourishDelay: 1.1f),
        new(Fblives, 0.9f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 1.2f),
        new(Fbconnectwith, 1.2f, Grow: (TextScale, 0.75f), FlourishDelay: 1.4f),
        new(Fbbtn, 1.2f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 1.5f),
        new(Fbcloseejoint, 1.4f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 1.75f),
        new(Fbclosebtn, 1.6f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 1.9f),
    ];

    public void Showanim()
    {
        // A closing begun less than a second ago would otherwise hide the popup in the middle of
        // its entrance.
        Cancel(Hideit);
        foreach (Entrance entrance in Parts)
        {
            Tween.ScaleFrom(entrance.Part, Vector3.Zero).Over(0.15f).After(entrance.Delay).Linear();
            entrance.Flourish();
        }
    }

    public void Hidefbanim()
    {
        foreach (SceneObject part in Parts.Select(entrance => entrance.Part))
        {
            Tween.Scale(part, 0, 0).Over(0.5f).After(part == Fbbg ? 0.5f : 0.25f);
        }

        // The background shrinks last, from 0.5 to 1 second, so hiding any earlier would cut it
        // off.
        After(1, Hideit);
    }

    public void Hideit() => Owner.Hide();

    /// <summary>Ends a closing that is under way, so that the popup can be shown afresh.</summary>
    public void FinishClosing()
    {
        if (IsPending(Hideit))
        {
            Hideit();
        }
    }

    protected override void OnShow() => Showanim();
}
