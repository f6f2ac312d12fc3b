namespace Wobblix;

/// <summary>
/// The panels, buttons and lettering that every screen is built from. Each method adds a child to a parent and returns it,
/// at scale 1. Sizes and places are in pixels, y up, so a piece looks the same in any scene.
/// </summary>
/// <example><code>
/// SceneObject page = root.Child("LivesPage", z: -11).Hidden();
/// page.Overlay("Shade");
/// SceneObject box = page.Dialog("Box", "Lives", 800, 600);
/// box.Text("Note", "One comes back soon.", Kit.Body(40, wrapWidth: 600), y: 60);
/// box.TextButton("Refill", "Refill", Candy.Green, width: 360, y: -150).OnTap(Refill);
/// box.CloseButton("LivesClose").Routed();
/// </code></example>
public static partial class Kit
{
    private const float PlateHeight = 120;

    /// <summary>A plain biscuit panel with a cream middle, 140 pixels or more each way. Its rim is 28 wide.</summary>
    public static SceneObject Panel(
        this SceneObject parent, string name, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.Picture(name, Art.Kit.Panel, x, y, z).Sized(width, height);

    /// <summary>
    /// A large panel with icing, at least 400 by 280, which shields what is behind it. Its rim is 45 wide, and the icing
    /// reaches 190 in and 140 down at the top corners.
    /// </summary>
    public static SceneObject IcedPanel(
        this SceneObject parent, string name, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.Picture(name, Art.Kit.Board, x, y, z).Sized(width, height).With(new HitBox());

    /// <summary>An iced panel under a wrapped title. <see cref="Caption"/> gives the title's label.</summary>
    public static SceneObject Dialog(
        this SceneObject parent, string name, string title, float width, float height, float x = 0, float y = 0, float z = 0)
    {
        SceneObject panel = parent.IcedPanel(name, width, height, x, y, z);
        float titleWidth = Math.Clamp(width - 360, 280, 560);
        float titleY = (height / 2) - 8;
        panel.Wrapper("WrapperLeft", -titleWidth / 2, titleY);
        panel.Wrapper("WrapperRight", titleWidth / 2, titleY);
        panel.TitlePlate("Title", title, titleWidth, y: titleY);
        return panel;
    }

    /// <summary>A pink plate with a title, to sit on a panel's top edge. A height of 84 suits a small panel.</summary>
    public static SceneObject TitlePlate(
        this SceneObject parent, string name, string title, float width, float x = 0, float y = 0, float height = PlateHeight)
    {
        SceneObject plate = parent.Child(name, x, y);
        plate.Plate(Art.Kit.Title, width, height);
        plate.Text("Caption", title, Heading(height * 0.5f) with { MaxWidth = width - (height * 0.55f) }, y: height * 0.06f);
        return plate;
    }

    /// <summary>The twisted end of a sweet's wrapper, for the end of a title that lies at x. Add it before the title.</summary>
    public static SceneObject Wrapper(this SceneObject parent, string name, float x, float y)
    {
        SceneObject end = parent.Child(name, x, y + 4);
        end.Picture("Frill", Art.Kit.Wrapper, x: MathF.Sign(x) * 36).Scaled(-MathF.Sign(x), 1);
        return end;
    }

    /// <summary>A hollow in a panel that sets off an icon or a number, 64 pixels or more each way.</summary>
    public static SceneObject Well(this SceneObject parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.Picture(name, Art.Kit.Well, x, y).Sized(width, height);

    /// <summary>A small disc with a count on it. <see cref="Caption"/> gives its label.</summary>
    public static SceneObject Badge(
        this SceneObject parent, string name, string text, float x = 0, float y = 0, Candy candy = Candy.Pink, float size = 56)
    {
        SceneObject badge = parent.Picture(name, Art.Kit.Badge[(int)candy], x, y).Sized(size);
        badge.Text("Caption", text, Heading(size * 0.52f, candy) with { MaxWidth = size * 0.68f }, y: 1);
        return badge;
    }

    /// <summary>A speech bubble with its text. Its tail hangs below, <paramref name="tailX"/> from the middle.</summary>
    public static SceneObject Bubble(
        this SceneObject parent, string name, string text, float width, float height, float x = 0, float y = 0, float tailX = 0)
    {
        SceneObject bubble = parent.Picture(name, Art.Kit.Bubble, x, y).Sized(width, height);
        bubble.Picture("Tail", Art.Kit.BubbleTail, tailX, (-height / 2) - 6).Scaled(tailX > 0 ? -1 : 1, 1);
        bubble.Text("Caption", text, Body(36, width - 80), y: 4);
        return bubble;
    }

    /// <summary>A bar in its chocolate track, 72 high.</summary>
    /// <returns>The fill, a child of the track; its <see cref="Sprite.Progress"/> says how full it is.</returns>
    public static Sprite Bar(
        this SceneObject parent, string name, float width, float x = 0, float y = 0, Candy candy = Candy.Green) =>
        parent.Picture(name, Art.Kit.BarTrack, x, y).Sized(width, 72)
            .Picture("Fill", Art.Kit.BarFill[(int)candy]).Sized(width - 30, 40).Sprite;

    /// <summary>Slowly turning rays of light, to go behind a prize.</summary>
    public static SceneObject Rays(this SceneObject parent, string name, float size, float x = 0, float y = 0, float z = 0) =>
        parent.Picture(name, Art.Kit.Rays, x, y, z).Sized(size).With(new SteadyTurn(degreesPerSecond: -14));

    /// <summary>Dims the screen and takes every press meant for what is behind. Its parent must be near the middle.</summary>
    public static SceneObject Overlay(this SceneObject parent, string name, float z = 0, float opacity = 0.7f) =>
        parent.Picture(name, Picture.White, z: z)
            .Sized(Screen.Width * 1.5f, Screen.Height * 1.5f)
            .Tinted(Colour.Hex(0x2C0870, opacity))
            .With(new HitBox());

    /// <summary>An object with a camera of its own, whose children lie over every scene. A unit there is 100 pixels.</summary>
    public static SceneObject TopScreen(this SceneObject parent, string name, TopLayer layer)
    {
        const float PixelsPerUnit = 100;
        SceneObject screen = parent.Child(name);
        (screen.PixelsPerUnit, screen.Layer) = (PixelsPerUnit, (int)layer);
        screen.Child("Camera").Add(
            new Camera { HalfHeight = Screen.Height / 2 / PixelsPerUnit, Layers = [(int)layer], Rank = (int)layer });
        return screen;
    }

    /// <summary>For an object that a script scales to a fixed number: at that scale it shows at its size in pixels.</summary>
    /// <remarks>Call it before adding children.</remarks>
    public static SceneObject FullSizeAt(this SceneObject piece, float scale)
    {
        piece.PixelsPerUnit *= scale;
        return piece.Scaled(scale);
    }

    /// <summary>Stretches a plate in width and scales it to its height, so that its ends stay round.</summary>
    private static void Plate(this SceneObject parent, Picture picture, float width, float height) =>
        parent.Picture("Plate", picture).Sized(width * PlateHeight / height, PlateHeight).Scaled(height / PlateHeight);
}
