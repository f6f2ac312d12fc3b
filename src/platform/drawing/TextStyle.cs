namespace Wobblix.Platform;

/// <param name="Size">The font size in pixels.</param>
/// <param name="Outline">None for plain letters.</param>
public sealed record TextStyle(Font Font, float Size, Colour Fill, Colour? Outline = null)
{
    /// <summary>Which end of a line lies on the object. The block of lines is always centred in height.</summary>
    public Alignment Alignment { get; init; } = Alignment.Centre;

    /// <summary>Longer lines break between words.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>A text that is still wider shrinks to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;

    /// <summary>How far the outline is repeated below, which makes letters look thick, as a share of the size.</summary>
    public float Drop { get; init; } = 0.05f;
}
