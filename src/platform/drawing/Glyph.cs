namespace Wobblix.Platform;

/// <summary>
/// One character of a font face, in the face's pixels. Both pictures are white, of one size, and absent for a blank.
/// </summary>
/// <param name="Left">From the pen to the pictures' left edge.</param>
/// <param name="Top">From the baseline up to the pictures' top edge.</param>
public sealed record Glyph(char Character, float Advance, float Left, float Top, Picture? Fill, Picture? Outline);
