namespace Wobblix.Platform;

/// <summary>A font baked at one size.</summary>
public sealed class FontFace(float size, float capHeight, Glyph[] glyphs)
{
    private readonly Dictionary<char, Glyph> byCharacter = glyphs.ToDictionary(glyph => glyph.Character);

    public float Size { get; } = size;
    public float CapHeight { get; } = capHeight;

    /// <summary>A character that the face lacks shows as a question mark.</summary>
    public Glyph this[char character] => byCharacter.GetValueOrDefault(character) ?? byCharacter['?'];
}
