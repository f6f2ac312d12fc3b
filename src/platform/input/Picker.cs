namespace Wobblix.Platform;

/// <summary>Finds the objects whose hit boxes lie under a point of the screen.</summary>
public static class Picker
{
    private static readonly Survey<HitBox> HitBoxes = new(asDrawn: false);

    /// <summary>What a press there would go to.</summary>
    public static SceneObject? At(Vector2 point) => AllAt(point).FirstOrDefault();

    /// <summary>Topmost camera first, and for each camera nearest first.</summary>
    public static List<SceneObject> AllAt(Vector2 point)
    {
        List<Placed<HitBox>> boxes = HitBoxes.Take();
        var hits = new List<SceneObject>();
        foreach (Camera camera in Camera.All.Reverse().Where(camera => camera.Viewport.Contains(point)))
        {
            Vector3 world = camera.ToWorld(point);
            hits.AddRange(boxes
                .Where(box => camera.Sees(box.Layer) && Covers(box, new Vector2(world.X, world.Y)))
                .OrderBy(box => (box.Z, -box.Index))
                .Select(box => box.Script.Owner));
        }

        return hits;
    }

    private static bool Covers(in Placed<HitBox> box, Vector2 world) =>
        Matrix3x2.Invert(box.Matrix, out Matrix3x2 toPixels) && box.Script.Contains(Vector2.Transform(world, toPixels));
}
