namespace Wobblix.Platform;

/// <summary>Shows some layers of the world, around its object's position, on a part of the screen.</summary>
public sealed class Camera : Script
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>The active cameras, lowest rank first.</summary>
    public static IReadOnlyList<Camera> All => ActiveCameras;

    public static Camera? Main => ActiveCameras.Find(camera => camera.Owner.Tag == MainTag);

    /// <summary>World units from the middle of the view to its top.</summary>
    public required float HalfHeight { get; set; }

    public int[] Layers { get; init; } = [0];

    /// <summary>A higher rank draws over a lower one and gets presses first.</summary>
    public int Rank { get; init; }

    public Box Viewport { get; set; } = Screen.Whole;

    /// <summary>Painted over the viewport first.</summary>
    public Colour? Backdrop { get; set; }

    public float Aspect => Viewport.Width / Viewport.Height;

    internal Matrix3x2 WorldToScreen
    {
        get
        {
            Vector3 centre = Owner.Position;
            return Matrix3x2.CreateTranslation(-centre.X, -centre.Y)
                * Matrix3x2.CreateScale(Viewport.Height / (2 * HalfHeight))
                * Matrix3x2.CreateTranslation(Viewport.Centre);
        }
    }

    /// <summary>The topmost camera that shows an object's layer.</summary>
    public static Camera? Showing(SceneObject shown) => ActiveCameras.FindLast(camera => camera.Sees(shown.WorldLayer));

    public Vector2 ToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreen);

    public Box ToScreen(Box world) => world.Mapped(WorldToScreen);

    public Vector3 ToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out Matrix3x2 screenToWorld);
        return new Vector3(Vector2.Transform(screen, screenToWorld), 0);
    }

    internal bool Sees(int layer) => Enabled && Array.IndexOf(Layers, layer) >= 0;

    protected internal override void OnShow() =>
        ActiveCameras.Insert(ActiveCameras.FindLastIndex(other => other.Rank <= Rank) + 1, this);

    protected internal override void OnHide() => ActiveCameras.Remove(this);
}
