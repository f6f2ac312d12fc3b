/*
 * Turns a visual's pictures into quads on the canvas. Prepare has to come first: it sets the
 * canvas, matrix and opacity that the drawing uses, and clears Glows so that it does not carry
 * over to the next visual. Upright pictures are cut to their crop in DrawPart, turned ones are
 * not, and both end in the quad Draw, which maps the corners to the host's pixels and fades the
 * tint.
 */
namespace Wobblix.Platform;

/// <summary>What a visual draws with, in its own pixels.</summary>
public sealed class Painter
{
    private ICanvas canvas = null!;
    private Matrix3x2 toHost;
    private float alpha;

    /// <summary>Adds light instead of covering.</summary>
    public bool Glows { get; set; }

    /// <summary>How many of the window's pixels one of the visual's pixels covers.</summary>
    public float Magnification => MathF.Sqrt(MathF.Abs(toHost.GetDeterminant())) * canvas.Magnification;

    /// <summary>
    /// The area is its own crop, so nothing is cut. Slices are ignored here, and the picture
    /// stretches as a whole.
    /// </summary>
    public void Draw(Picture picture, Box area, Colour tint) => DrawPart(picture.Sheet, picture.Region, area, area, tint);

    /// <summary>Fills an area, keeping the picture's borders in shape, and shows only what lies inside the crop.</summary>
    public void Draw(Picture picture, Box area, Box crop, Colour tint)
    {
        if (picture.Slices == default)
        {
            DrawPart(picture.Sheet, picture.Region, area, crop, tint);
            return;
        }

        (float left, float top, float right, float bottom) = picture.Slices;
        Box region = picture.Region;
        // Texels per pixel, taken from the width for both axes: a region of 200 texels for a
        // picture 100 pixels wide gives 2, so a border of 10 pixels spans 20 texels.
        float density = region.Width / picture.Size.X;
        // Borders too large for the area shrink together: 20 + 20 in a width of 30 gives 0.75, or
        // 15 each. The inner Max avoids dividing by zero when there are no borders along an axis.
        float fit = Math.Min(1, Math.Min(area.Width / Math.Max(1, left + right), area.Height / Math.Max(1, top + bottom)));
        ReadOnlySpan<float> xs = [area.X, area.X + (left * fit), area.Max.X - (right * fit), area.Max.X];
        // Runs downwards, because y points up in the area while texels count from the top; ys[row]
        // and vs[row] are thus the same edge.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - (top * fit), area.Y + (bottom * fit), area.Y];
        ReadOnlySpan<float> us = [region.X, region.X + (left * density), region.Max.X - (right * density), region.Max.X];
        ReadOnlySpan<float> vs = [region.Y, region.Y + (top * density), region.Max.Y - (bottom * density), region.Max.Y];
        for (int slice = 0; slice < 9; slice++)
        {
            (int row, int column) = Math.DivRem(slice, 3);
            Box source = Box.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            DrawPart(picture.Sheet, source, Box.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])), crop, tint);
        }
    }

    public void DrawTurned(Picture picture, Vector2 centre, Vector2 size, float degrees, Colour tint)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Half the size along the turned axes; at 90 degrees, right points straight up.
        Vector2 right = new Vector2(cos, sin) * size.X / 2;
        Vector2 up = new Vector2(-sin, cos) * size.Y / 2;
        (Vector2 top, Vector2 bottom) = (centre + up, centre - up);
        Draw(picture.Sheet, new Quad(top - right, top + right, bottom + right, bottom - right, picture.Region, tint));
    }

    /// <summary>Draws a quad whose corners are in the visual's pixels.</summary>
    public void Draw(Sheet sheet, in Quad quad) => canvas.Draw(
        sheet,
        new Quad(
            Vector2.Transform(quad.TopLeft, toHost),
            Vector2.Transform(quad.TopRight, toHost),
            Vector2.Transform(quad.BottomRight, toHost),
            Vector2.Transform(quad.BottomLeft, toHost),
            quad.Region,
            quad.Tint.Faded(alpha)),
        Glows);

    internal void Prepare(ICanvas target, in Matrix3x2 matrix, float opacity) =>
        (canvas, toHost, alpha, Glows) = (target, matrix, opacity, false);

    private void DrawPart(Sheet sheet, Box source, Box area, Box crop, Colour tint)
    {
        Vector2 min = Vector2.Max(area.Min, crop.Min);
        Vector2 max = Vector2.Min(area.Max, crop.Max);
        // Catches slices without width or height too, before the division by area.Size.
        if (min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        Vector2 texels = source.Size / area.Size;
        // At 2 texels a pixel, a crop that ends 25 pixels below the area's top skips 50 texel
        // rows.
        Vector2 corner = source.Min + (new Vector2(min.X - area.X, area.Max.Y - max.Y) * texels);
        Box shown = Box.Between(corner, corner + ((max - min) * texels));
        Draw(sheet, new Quad(new(min.X, max.Y), max, new(max.X, min.Y), min, shown, tint));
    }
}
