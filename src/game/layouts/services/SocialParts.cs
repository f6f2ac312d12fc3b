namespace Wobblix;

/// <summary>The pieces that the lists of friends, requests, scores and games have in common.</summary>
public static class SocialParts
{
    /// <summary>A camera that shows one layer at its drawn size in a part of the screen, and cuts a list off there.</summary>
    public static Camera Window(this SceneObject parent, string name, TopLayer layer, Box viewport, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Add(new Camera
        {
            HalfHeight = viewport.Height / 2 / parent.PixelsPerUnit,
            Viewport = viewport,
            Layers = [(int)layer],
            Rank = (int)layer,
        });

    /// <summary>A picture in a biscuit frame. One that replaces it is stretched to the same size.</summary>
    public static Sprite Framed(this SceneObject parent, Picture picture, float width, float height, float x = 0, float y = 0)
    {
        const float Rim = 16;
        Sprite framed = parent.Picture("Picture", picture, x, y).Sized(width - Rim, height - Rim).Sprite;
        parent.Picture("Frame", Art.Social.Frame, x, y).Sized(width, height);
        return framed;
    }

    /// <summary>A line of text that begins at its place.</summary>
    public static TextStyle Line(float size, float room) => Kit.Body(size) with { Alignment = Alignment.Left, MaxWidth = room };
}
