using StbImageSharp;

namespace Wobblix.Desktop;

/// <summary>Decodes pictures that came from the web, and so may be anything.</summary>
public static class ImageDecoder
{
    private const int LongestSide = 4096;

    public static Sheet? Decode(byte[] bytes)
    {
        try
        {
            // A few bytes can claim a size that would take gigabytes.
            ImageInfo? claimed = ImageInfo.FromStream(new MemoryStream(bytes));
            if (claimed is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            {
                return null;
            }

            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return new Sheet("decoded", image.Width, image.Height) { Pixels = image.Data };
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
    }
}
