namespace Wobblix;

/// <summary>The friends' score strip along the bottom of the screen. Nothing of it shows until a provider has answered.</summary>
public static class ScoreStripLayout
{
    private const float PixelsPerUnit = 75;

    /// <summary>The strip begins with its first three tiles at 5, 9 and 13 units, which is where the camera looks.</summary>
    private static readonly Vector2 Middle = new Vector2(9, 0.35f) * PixelsPerUnit;

    private static readonly Box Viewport = Box.Around(new Vector2(0, -460), new Vector2(900, 140));

    private static readonly Template Tile = new("LevelTile", tile =>
    {
        tile.Picture("Card", Art.Social.Card).Sized(290, 100);
        Sprite portrait = tile.Framed(Art.Social.Portrait, 80, 80, x: -94, y: 1);
        tile.Add(new LevelTile
        {
            _profilePic = portrait,
            _profilePicBG = tile.Find("Frame")!.Sprite,
            _name = tile.Text("Name", "", SocialParts.Line(26, room: 170), -44, 22),
            _score = tile.Text("Score", "", Kit.Golden(36) with { Alignment = Alignment.Left, MaxWidth = 170 }, -42, -16),
        });
    });

    /// <param name="root">A scene's root: the strip works in world positions.</param>
    public static void Build(SceneObject root)
    {
        SceneObject holder = root.Child("Friends' Scores");
        (holder.PixelsPerUnit, holder.Layer) = (PixelsPerUnit, (int)TopLayer.ScoreStrip);
        SceneObject dragArea = holder.Child("ScrollerCollider", Middle.X, Middle.Y, z: 1);
        dragArea.Tag = SliderControlHorizontal.DragTag;
        SceneObject strip = holder.Child("Strip");
        strip.Add(new SliderControlHorizontal
        {
            sliderpage = strip,
            ScrollCamera = holder.Window("ScrollCamera", TopLayer.ScoreStrip, Viewport, Middle.X, Middle.Y),
            ScrollerCollider = dragArea.Add(new HitBox(Viewport.Width, Viewport.Height)),
            refObj = Tile,
        });
        holder.Add(new parseScoreLoaderScript());
    }
}
