namespace Wobblix;

/// <summary>Scrolls a picture inside its frame.</summary>
public sealed class ArrowPanelAnimation : Script
{
    private Sprite? scrolled;

    /// <summary>Pictures a second.</summary>
    public float AnimationSpeed { get; init; } = 1;

    /// <summary>Scrolls along y instead of x.</summary>
    public bool front { get; init; }

    public bool backward { get; init; }
    public bool ToLeft { get; init; }

    /// <summary>Which of the object's sprites scrolls.</summary>
    public int indexValue { get; init; }

    public float offset { get; private set; }

    protected override void OnStart() => scrolled = Owner.Scripts.OfType<Sprite>().ElementAtOrDefault(indexValue);

    protected override void OnStep()
    {
        offset = (float)Clock.Seconds * AnimationSpeed * ((front ? backward : ToLeft) ? -1 : 1);
        scrolled?.Offset = front ? Owner.Sprite.Offset with { Y = offset } : Owner.Sprite.Offset with { X = offset };
    }
}
