namespace Wobblix.Playtest;

// What a player can see.
public sealed partial class Rig
{
    private const float FaintestAlpha = 0.5f;
    private const float SmallestSide = 4;

    /// <summary>Where on a hit box a press is tried, as shares of its size from its middle.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(-0.45f, 0), new(0.45f, 0), new(0, 0.45f), new(0, -0.45f)];

    /// <summary>The texts in view, whether or not something lies over them.</summary>
    public List<string> Texts => [.. Scenes.World.FindAll<Label>().Where(IsInView).Select(label => label.Text)];

    /// <summary>The objects that a press can reach now.</summary>
    public List<SceneObject> Pressable =>
        [.. Scenes.World.FindAll<HitBox>().Select(box => box.Owner).Where(owner => PointOn(owner) is not null)];

    /// <summary>Something of an object of that name, or below it, is in view.</summary>
    public bool Sees(string name) => Named(name).Any(Sees);

    public bool Sees(SceneObject shown) => shown.IsActiveInScene && shown.FindAll<Visual>().Any(IsInView);

    public bool CanClick(string name) => PointOn(name) is not null;

    /// <summary>Of the objects with these names that a press can reach, the one named first.</summary>
    public SceneObject? FirstInReach(params string[] names) => Scenes.World.Family()
        .Where(member => names.Contains(member.Name))
        .OrderBy(member => Array.IndexOf(names, member.Name))
        .FirstOrDefault(member => PointOn(member) is not null);

    public Vector2 ScreenPoint(Vector3 world) => Camera.Main!.ToScreen(world);

    /// <summary>A point of the screen where a press goes to the object, if there is one.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        if (!target.IsActiveInScene || target.TryGet<HitBox>() is not { } box || Camera.Showing(target) is not { } camera)
        {
            return null;
        }

        // A player does not press a button that has yet to fade in.
        if (target.TryGet<PressButton>() is { WaitsUntilSeen: true } && target.WorldAlpha < FaintestAlpha)
        {
            return null;
        }

        Box area = camera.ToScreen(box.Bounds);
        return Aims.Select(aim => (Vector2?)(area.Centre + (aim * Vector2.Min(area.Size, Screen.Whole.Size))))
            .FirstOrDefault(point => Screen.Whole.Contains(point!.Value) && Picker.At(point.Value) == target);
    }

    public Vector2? PointOn(string name) => Named(name).Select(PointOn).FirstOrDefault(point => point is not null);

    private static IEnumerable<SceneObject> Named(string name) => Scenes.World.Family().Where(member => member.Name == name);

    private static bool IsInView(Visual visual) =>
        visual.Enabled
        && visual.Owner.WorldAlpha >= FaintestAlpha
        && Camera.Showing(visual.Owner) is { } camera
        && camera.ToScreen(visual.Bounds) is { Width: >= SmallestSide, Height: >= SmallestSide } area
        && area.Overlaps(camera.Viewport);
}
