/*
 * Turns the game's quads into SDL geometry, with as few draw calls as their order allows. Draw
 * writes four corners per quad into a shared array, and Flush sends them off when the sheet or
 * blend mode changes, the array is full or the clip moves. Quads are not reordered, so later ones
 * cover earlier ones. Whoever draws a frame must call Flush at its end, as GameWindow does.
 */
namespace Wobblix.Desktop;

/// <summary>Gathers neighbouring quads of one sheet into a single draw call.</summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer, TextureCache textures) : ICanvas
{
    private const int Capacity = 2048;
    private const int CornersPerQuad = 4;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// The pattern is the same for each batch, so it is built once: quad 1 has corners 4 to 7 and
    /// gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly int[] Indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => TwoTriangles.Select(corner => (quad * CornersPerQuad) + corner))];

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[Capacity * CornersPerQuad];
    private int count;
    private Sheet currentSheet = Sheet.White;
    private SDL_BlendMode currentBlend;

    public float Magnification { get; set; } = 1;

    public void Confine(Box area)
    {
        // The clip applies when SDL gets the draw call, so waiting quads must go out under the old
        // one.
        Flush();
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        // The size comes from the rounded edges, so areas that share an edge neither overlap nor
        // leave a gap: 0.4 to 10.6 gives x 0 and width 11.
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(renderer, &clip);
    }

    public void Expect(Sheet sheet) => textures.Expect(sheet);

    public void Draw(Sheet sheet, in Quad quad, bool glows)
    {
        SDL_BlendMode blend = BlendFor(sheet, quad.Tint, glows);
        if (sheet != currentSheet || blend != currentBlend || count == Capacity)
        {
            Flush();
            (currentSheet, currentBlend) = (sheet, blend);
        }

        SDL_FColor colour = ColourFor(quad.Tint, glows);
        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        // Regions are in sheet pixels and SDL wants fractions: pixel 512 of a sheet 2048 wide
        // becomes 0.25.
        var (min, max) = (quad.Region.Min / sheetSize, quad.Region.Max / sheetSize);
        var corners = vertices.AsSpan(count++ * CornersPerQuad, CornersPerQuad);
        corners[0] = Vertex(quad.TopLeft, min.X, min.Y, colour);
        corners[1] = Vertex(quad.TopRight, max.X, min.Y, colour);
        corners[2] = Vertex(quad.BottomRight, max.X, max.Y, colour);
        corners[3] = Vertex(quad.BottomLeft, min.X, max.Y, colour);
    }

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        // This also marks the sheet as used, and it waits here if the picture is not decoded yet.
        var texture = textures.TextureOf(currentSheet);
        SDL_SetTextureBlendMode(texture, currentBlend);
        fixed (SDL_Vertex* corners = vertices)
        fixed (int* indices = Indices)
        {
            SDL_RenderGeometry(renderer, texture, corners, count * CornersPerQuad, indices, count * TwoTriangles.Length);
        }

        count = 0;
    }

    private SDL_BlendMode BlendFor(Sheet sheet, Colour tint, bool glows)
    {
        // Nothing behind such a quad shows through, so blending can be skipped; a glow must still
        // add to what is there.
        if (sheet.IsOpaque && tint.A >= 1 && !glows)
        {
            return SDL_BlendMode.SDL_BLENDMODE_NONE;
        }

        SDL_BlendMode straight = glows ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        return textures.Premultiplies ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : straight;
    }

    // Premultiplied colour with no opacity adds light and covers nothing, so glows need no draw call of their own.
    private SDL_FColor ColourFor(Colour tint, bool glows)
    {
        float opacity = Math.Clamp(tint.A, 0, 1);
        // With premultiplying, red 0.8 at opacity 0.5 becomes 0.4, and a glow keeps that 0.4 but
        // has alpha 0.
        return textures.Premultiplies
            ? new SDL_FColor { r = tint.R * opacity, g = tint.G * opacity, b = tint.B * opacity, a = glows ? 0 : opacity }
            : new SDL_FColor { r = tint.R, g = tint.G, b = tint.B, a = opacity };
    }

    private static SDL_Vertex Vertex(Vector2 position, float u, float v, SDL_FColor colour) => new()
    {
        position = new SDL_FPoint { x = position.X, y = position.Y },
        tex_coord = new SDL_FPoint { x = u, y = v },
        color = colour,
    };
}
