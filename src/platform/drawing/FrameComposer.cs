/*
 * Takes the placed visuals once per frame and shares the list among the cameras. DrawView filters
 * it by layer and place, sorts what remains and paints it, starting from the cover that
 * FirstThatShows finds. InView and Painter are reused from view to view, so views must be drawn
 * one after another.
 */
namespace Wobblix.Platform;

/// <summary>Draws a frame: camera over camera, and for each what it has in view, back to front.</summary>
internal static class FrameComposer
{
    /// <summary>How far beyond a view pictures are made ready, as a multiple of its size.</summary>
    private const float Surroundings = 2.4f;

    private static readonly Survey<Visual> Visuals = new(asDrawn: true);
    private static readonly List<Placed<Visual>> InView = [];
    private static readonly Painter Painter = new();

    public static void Draw(ICanvas canvas)
    {
        List<Placed<Visual>> visuals = Visuals.Take();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Enabled)
            {
                DrawView(canvas, Camera.All[i], visuals);
            }
        }
    }

    private static void DrawView(ICanvas canvas, Camera camera, List<Placed<Visual>> visuals)
    {
        Vector3 shake = camera.Owner.Wobble.Position;
        // The shake moves the world but not the viewport or the backdrop, which go through
        // Screen.ToHost alone.
        Matrix3x2 toHost = Matrix3x2.CreateTranslation(-shake.X, -shake.Y) * camera.WorldToScreen * Screen.ToHost;
        Box viewport = camera.Viewport.Mapped(Screen.ToHost);
        Box surroundings = Box.Around(viewport.Centre, viewport.Size * Surroundings);
        InView.Clear();
        foreach (Placed<Visual> visual in visuals)
        {
            if (!camera.Sees(visual.Layer))
            {
                continue;
            }

            Box area = visual.Script.Extent.Mapped(visual.Matrix * toHost);
            if (area.Overlaps(viewport))
            {
                InView.Add(visual);
            }
            else if (visual.Script is Sprite { Picture: { } picture } && area.Overlaps(surroundings))
            {
                // The sheet is announced before its sprite comes into view: for a view 1000 wide,
                // up to 700 beyond each side.
                canvas.Expect(picture.Sheet);
            }
        }

        // Z is compared the other way round, so a larger Z is drawn earlier and lies behind; Index
        // settles ties, as List.Sort does not keep equal items in order.
        InView.Sort(static (a, b) => (a.Script.Order, b.Z, a.Index).CompareTo((b.Script.Order, a.Z, b.Index)));
        canvas.Confine(viewport);
        if (camera.Backdrop is { } backdrop)
        {
            Painter.Prepare(canvas, Screen.ToHost, 1);
            Painter.Draw(Picture.White, camera.Viewport, backdrop);
        }

        for (int i = FirstThatShows(toHost, viewport); i < InView.Count; i++)
        {
            Painter.Prepare(canvas, InView[i].Matrix * toHost, InView[i].Alpha);
            // A visual that throws is logged, and the rest of the frame is still drawn.
            Log.Guard(InView[i].Script, static script => script.Draw(Painter));
        }
    }

    /// <summary>What lies behind an opaque picture that fills the view need not be drawn.</summary>
    private static int FirstThatShows(in Matrix3x2 toHost, Box viewport)
    {
        for (int i = InView.Count - 1; i > 0; i--)
        {
            // A turned cover is left out because its mapped box can be larger than the picture.
            // The inset of one unit lets a cover from 0.5 to 799.5 fill a view from 0 to 800.
            if (InView[i] is { Script.IsOpaque: true, Alpha: >= 1, Matrix: { M12: 0, M21: 0 } } cover
                && cover.Script.Extent.Mapped(cover.Matrix * toHost) is var area
                && area.Contains(viewport.Min + Vector2.One) && area.Contains(viewport.Max - Vector2.One))
            {
                return i;
            }
        }

        return 0;
    }
}
