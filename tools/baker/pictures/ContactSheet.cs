/*
 * Lays out all the pictures of a folder on one page and writes it as a PNG. Write reads the
 * drawings, has Arrange give each a frame in page coordinates, and then paints tiles and captions
 * into those frames. Arrange leaves room under each row for the captions, so both methods must use
 * the same caption size and gap.
 */
using SkiaSharp;

namespace Wobblix.Baker;

/// <summary>Shows the pictures of one art folder side by side, named, at the size they have in the game or smaller.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1920;
    /// <summary>
    /// Three of the largest pictures fit in a row: 14 + 3 * (610 + 14) = 1886 of 1920 pixels.
    /// </summary>
    private const float LargestSide = 610;
    private const float Gap = 14;
    private const float CaptionSize = 13;
    private static readonly SKColor Backdrop = new(0x5d, 0x52, 0x8c);

    public static void Write(string artFolder, string folder, string file)
    {
        // A folder inside the art folder comes first; any other name is taken as an ordinary path.
        string path =
            Directory.Exists(Path.Combine(artFolder, folder)) ? Path.Combine(artFolder, folder) : Path.GetFullPath(folder);
        List<Drawing> drawings = new DrawingReader(artFolder).ReadFolder(path);
        if (drawings.Count == 0)
        {
            throw new BadAssetException(path, "There are no pictures here.");
        }

        using var font = new SKFont(Lettering.Typeface, CaptionSize);
        List<(Drawing Drawing, SKRect Frame)> frames = Arrange(drawings, font);
        Raster page = Raster.Paint(PageWidth, (int)(frames.Max(entry => entry.Frame.Bottom) + CaptionSize + Gap), canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Backdrop);
            foreach ((Drawing drawing, SKRect frame) in frames)
            {
                // The clip is set while coordinates are still those of the page. Tiles are drawn
                // in their own pixels, which include the density, so the scale brings them to the
                // frame's size. Restore must come before the caption, which is placed on the page
                // again.
                canvas.Save();
                canvas.ClipRect(frame);
                canvas.Translate(frame.Location);
                canvas.Scale(frame.Width / drawing.Tile.Width, frame.Height / drawing.Tile.Height);
                drawing.Tile.Draw(canvas);
                canvas.Restore();
                canvas.DrawText(drawing.Name, frame.Left, frame.Bottom + CaptionSize, SKTextAlign.Left, font, ink);
            }
        });
        OutputFolder.WriteIfDifferent(file, page.ToPng());
    }

    private static List<(Drawing, SKRect)> Arrange(List<Drawing> drawings, SKFont font)
    {
        List<(Drawing, SKRect)> frames = [];
        (float x, float y, float bottom) = (Gap, Gap, 0);
        // Going from low to high puts pictures of similar height in a row, which wastes less
        // space.
        foreach (Drawing drawing in drawings.OrderBy(drawing => drawing.Height * Shrinkage(drawing)))
        {
            var size = new SKSize(drawing.Width * Shrinkage(drawing), drawing.Height * Shrinkage(drawing));
            // A name wider than its picture widens the place, so captions do not run into each
            // other.
            float room = Math.Max(size.Width, font.MeasureText(drawing.Name)) + Gap;
            if (x + room > PageWidth)
            {
                (x, y) = (Gap, MathF.Ceiling(bottom + CaptionSize + Gap));
            }

            frames.Add((drawing, SKRect.Create(new SKPoint(x, y), size)));
            x += MathF.Ceiling(room);
            // The lowest edge so far is that of the current row, because each new row starts below
            // it.
            bottom = Math.Max(bottom, y + size.Height);
        }

        return frames;
    }

    /// <summary>
    /// Never enlarges: 1220 by 300 gives 0.5 and so 610 by 150, while 100 by 50 stays as it is.
    /// </summary>
    private static float Shrinkage(Drawing drawing) => Math.Min(1, LargestSide / Math.Max(drawing.Width, drawing.Height));
}
