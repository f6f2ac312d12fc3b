namespace Wobblix.Platform;

/// <summary>Draws a frame: camera over camera, and for each what it has in view, back to front.</summary>
internal static class FrameComposer
{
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
        Matrix3x2 toHost = Matrix3x2.CreateTranslation(-shake.X, -shake.Y) * camera.WorldToScreen * Screen.ToHost;
        Box viewport = camera.Viewport.Mapped(Screen.ToHost);
        InView.Clear();
        foreach (Placed<Visual> visual in visuals)
        {
            if (camera.Sees(visual.Layer) && visual.Script.Extent.Mapped(visual.Matrix * toHost).Overlaps(viewport))
            {
                InView.Add(visual);
            }
        }

        InView.Sort(static (a, b) => (a.Script.Order, b.Z, a.Index).CompareTo((b.Script.Order, a.Z, b.Index)));
        canvas.Confine(viewport);
        if (camera.Backdrop is { } backdrop)
        {
            Painter.Prepare(canvas, Screen.ToHost, 1);
            Painter.Draw(Picture.White, camera.Viewport, backdrop);
        }

        foreach (Placed<Visual> visual in InView)
        {
            Painter.Prepare(canvas, visual.Matrix * toHost, visual.Alpha);
            Log.Guard(visual.Script, static script => script.Draw(Painter));
        }
    }
}
