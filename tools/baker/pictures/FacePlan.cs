/*
 * Measures the characters of the typeface at one size and turns their glyph paths into tiles,
 * packed on sheets of their own. The constructor does it in order: Measure yields a Letter for
 * each character, then SheetPlan.Pack takes the tiles of those letters. Painting comes later, when
 * a tile's callback runs, so the callbacks hold on to the glyph path after the font is disposed.
 */
using SkiaSharp;

namespace Wobblix.Baker;

/// <summary>The typeface at one size: a white fill and a white, thick outline for every character.</summary>
internal sealed class FacePlan
{
    private const string Signs = "×©®°•…‘’“”–—€£¡¿äöüßéèêàáçñíóú";

    // Shares of the size. The thin stroke around the fill rounds the letters' corners.
    private const float FillStroke = 0.03f;
    private const float OutlineStroke = 0.22f;
    private const float Tracking = 0.015f;

    public FacePlan(int size)
    {
        using var font =
            new SKFont(Lettering.Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Size = size;
        CapHeight = font.Metrics.CapHeight;
        IEnumerable<char> printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        Letters = [.. printable.Concat(Signs).Select(character => Measure(font, character))];
        Sheets = SheetPlan.Pack($"typeface-{size}", Letters.SelectMany(letter => letter.Tiles));
    }

    public int Size { get; }
    public float CapHeight { get; }
    public List<Letter> Letters { get; }
    public List<SheetPlan> Sheets { get; }

    private Letter Measure(SKFont font, char character)
    {
        float advance = font.MeasureText(character.ToString()) + (Tracking * Size);
        SKPath shape = font.GetGlyphPath(font.GetGlyph(character));
        // A blank such as the space has no path, so it keeps its advance but brings no tile to
        // pack.
        if (shape is null || shape.IsEmpty)
        {
            return new Letter(character, advance, 0, 0, []);
        }

        // Half the outline stroke falls outside the path: at size 72 that is 0.22 * 72 / 2 = 7.92,
        // and one more texel leaves room for smoothed edges. Fill and outline share this box, so
        // they line up.
        float reach = (OutlineStroke * Size / 2) + 1;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, reach, reach), outwards: true);
        return new Letter(
            character, advance, box.Left, -box.Top, [Stroked("fill", FillStroke), Stroked("outline", OutlineStroke)]);

        // The recipe names only character, size and stroke, so a change of colour, join or
        // typeface needs a higher Tile.Revision to be painted again.
        Tile Stroked(string role, float stroke) =>
            new($"{character} {role}", box.Width, box.Height, $"{character} {Size} {stroke}", canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(shape, paint);
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke * Size);
                canvas.DrawPath(shape, paint);
            });
    }

    /// <param name="Tiles">The fill and the outline; none for a blank.</param>
    public sealed record Letter(char Character, float Advance, int Left, int Top, Tile[] Tiles);
}
