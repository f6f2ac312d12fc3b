/*
 * Breaks the text into measured lines when they are first needed, keeps them until the text or
 * style changes, and draws them glyph by glyph as tinted pictures. BreakLines sets lines and
 * widest together, and Fit shrinks the whole block by the widest line. Draw asks for Fit before
 * Lines, so Extent has to be read after a change and before drawing.
 */
using System.Globalization;

namespace Wobblix.Platform;

/// <summary>Shows a text.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    private (string Text, float Width)[]? lines;
    private float widest;

    public string Text
    {
        get => text;
        // The right side is worked out before anything is assigned, so value is compared with the
        // old text, and an equal text keeps its lines.
        set => (lines, text) = (value == text ? lines : null, value);
    }

    public TextStyle Style
    {
        get => style;
        set => (lines, style) = (null, value);
    }

    public override Box Extent
    {
        get
        {
            // Lines comes first because it may break the text, which sets the widest that Fit
            // reads.
            float height = Lines.Length * style.LineHeight * style.Size * Fit;
            return new Box(LeftEnd(widest) * Fit, -height / 2, widest * Fit, height);
        }
    }

    private (string Text, float Width)[] Lines => lines ?? BreakLines();

    private float Fit => widest > style.MaxWidth ? style.MaxWidth / widest : 1;

    public void Show(long number) => Text = number.ToString(CultureInfo.InvariantCulture);

    protected internal override void Draw(Painter painter)
    {
        FontFace face = style.Font.FaceFor(style.Size * Fit * painter.Magnification);
        if (style.Outline is { } outline)
        {
            if (style.Drop > 0)
            {
                DrawLayer(painter, face, outline, isOutline: true, style.Drop * style.Size);
            }

            DrawLayer(painter, face, outline, isOutline: true, 0);
        }

        DrawLayer(painter, face, style.Fill, isOutline: false, 0);
    }

    private void DrawLayer(Painter painter, FontFace face, Colour colour, bool isOutline, float drop)
    {
        float scale = style.Size / face.Size;
        float lineHeight = style.LineHeight * style.Size;
        float baseline = ((((Lines.Length - 1) * lineHeight) - (face.CapHeight * scale)) / 2) - drop;
        foreach ((string line, float width) in Lines)
        {
            float pen = LeftEnd(width);
            foreach (char character in line)
            {
                Glyph glyph = face[character];
                if ((isOutline ? glyph.Outline : glyph.Fill) is { } picture)
                {
                    var corner = new Vector2(pen + (glyph.Left * scale), baseline + ((glyph.Top - picture.Size.Y) * scale));
                    painter.Draw(picture, Box.Between(corner * Fit, (corner + (picture.Size * scale)) * Fit), colour);
                }

                pen += glyph.Advance * scale;
            }

            baseline -= lineHeight;
        }
    }

    /// <summary>
    /// An alignment of 0 starts the line at the object, 1 centres it and 2 ends it there.
    /// </summary>
    private float LeftEnd(float width) => -width * (int)style.Alignment / 2;

    private (string, float)[] BreakLines()
    {
        // Even an empty text gives one line, of width 0, so Max has an item to work on.
        lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap).Select(line => (line, Measure(line)))];
        widest = lines.Max(line => line.Width);
        return lines;
    }

    /// <summary>
    /// A word wider than WrapWidth stays whole on a line of its own. Null means that no word is
    /// waiting, which an empty word between two spaces does not.
    /// </summary>
    private IEnumerable<string> Wrap(string paragraph)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            if (line is not null && Measure($"{line} {word}") > style.WrapWidth)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line!;
    }

    private float Measure(string line)
    {
        FontFace face = style.Font.FaceFor(style.Size);
        return line.Sum(character => face[character].Advance) * style.Size / face.Size;
    }
}
