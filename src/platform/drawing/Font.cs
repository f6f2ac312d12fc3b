namespace Wobblix.Platform;

/// <summary>A bitmap font, baked at several sizes so that both small and large text are crisp.</summary>
/// <param name="faces">Smallest first.</param>
public sealed class Font(FontFace[] faces)
{
    private const float GreatestEnlargement = 1.1f;

    public FontFace FaceFor(float size)
    {
        foreach (FontFace face in faces)
        {
            if (face.Size * GreatestEnlargement >= size)
            {
                return face;
            }
        }

        return faces[^1];
    }
}
