/*
 * Holds a picture as one uint for each pixel and moves it between Skia, PNG data and sheets. A
 * tile goes through Paint and Bled, is stored by ToPng, and comes back through FromPng to be laid
 * on a sheet by CopyTo. Bled changes the raster in place and returns it, while Paint and FromPng
 * make a new one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wobblix.Baker;

/// <summary>RGBA pixels with straight alpha, in rows from the top.</summary>
internal sealed class Raster(int width, int height)
{
    /// <summary>
    /// On a little-endian machine the bytes R, G, B, A read as one uint put alpha in the top eight
    /// bits and colour in the lower 24.
    /// </summary>
    private const uint ColourBits = 0x00ffffff;
    private const int AlphaShift = 24;
    private const int BleedDistance = 3;
    private const int PngCompression = 3;

    private readonly uint[] pixels = new uint[width * height];

    public bool IsOpaque => Array.TrueForAll(pixels, pixel => pixel >> AlphaShift == byte.MaxValue);

    private Span<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    /// <summary>
    /// Straight alpha lets an invisible pixel keep a colour; premultiplying would turn it black and
    /// undo Bled.
    /// </summary>
    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        // The canvas blends in premultiplied alpha; ReadPixels below converts the result to the
        // straight alpha of this class.
        using var surface = SKSurface.Create(raster.Format.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        using var straight = new SKBitmap(raster.Format);
        surface.ReadPixels(raster.Format, straight.GetPixels(), straight.RowBytes, 0, 0);
        straight.GetPixelSpan().CopyTo(raster.Bytes);
        return raster;
    }

    public static Raster FromPng(byte[] png)
    {
        SKImageInfo size = SKBitmap.DecodeBounds(png);
        var raster = new Raster(size.Width, size.Height);
        using SKBitmap bitmap = SKBitmap.Decode(png, raster.Format);
        bitmap.GetPixelSpan().CopyTo(raster.Bytes);
        return raster;
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Format);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        using SKPixmap pixmap = bitmap.PeekPixels();
        using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression))!;
        return png.ToArray();
    }

    /// <summary>Gives invisible pixels the colour of their visible neighbours, so that filtering draws no dark fringe.</summary>
    public Raster Bled()
    {
        bool[] coloured = Array.ConvertAll(pixels, pixel => pixel >> AlphaShift != 0);
        for (int pass = 0; pass < BleedDistance; pass++)
        {
            // Each pass looks at a copy, so colour spreads by one pixel a pass. Without it, one
            // pass would carry a colour along the whole rest of a row.
            bool[] before = [.. coloured];
            for (int index = 0; index < pixels.Length; index++)
            {
                if (!before[index] && ColouredNeighbour(index, before) is int neighbour)
                {
                    // Only the colour is taken and alpha stays 0: a neighbour of 0xff204060 gives
                    // 0x00204060.
                    pixels[index] = pixels[neighbour] & ColourBits;
                    coloured[index] = true;
                }
            }
        }

        return this;
    }

    /// <summary>Copies this onto a sheet and repeats its outermost pixels over a margin around it.</summary>
    public void CopyTo(Raster sheet, int left, int top, int margin)
    {
        // Rows outside the picture repeat the nearest one: with height 10 and margin 2, y runs
        // from -2 to 11, where -2 and -1 read row 0, and 10 and 11 read row 9. The caller must
        // leave the margin free around left and top.
        for (int y = -margin; y < height + margin; y++)
        {
            Span<uint> from = Row(Math.Clamp(y, 0, height - 1));
            Span<uint> to = sheet.Row(top + y);
            to.Slice(left - margin, margin).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + width, margin).Fill(from[^1]);
        }
    }

    private Span<uint> Row(int y) => pixels.AsSpan(y * width, width);

    /// <summary>
    /// Tries left, right, above, then below, and gives null if none is coloured. The tests on x
    /// keep the search from wrapping: at width 4, index 4 does not look at index 3, the end of the
    /// row above.
    /// </summary>
    private int? ColouredNeighbour(int index, bool[] coloured)
    {
        int x = index % width;
        return x > 0 && coloured[index - 1] ? index - 1
            : x < width - 1 && coloured[index + 1] ? index + 1
            : index >= width && coloured[index - width] ? index - width
            : index + width < pixels.Length && coloured[index + width] ? index + width
            : null;
    }
}
