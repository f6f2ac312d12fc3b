namespace Wobblix.Platform;

// What layouts build with. They speak in pixels; scripts speak in units.
public sealed partial class SceneObject
{
    /// <summary>
    /// How many pixels of a picture, a text or a child's offset make one of this object's units. A new child takes it over.
    /// </summary>
    public float PixelsPerUnit { get; set; }

    public Sprite Sprite => Get<Sprite>();

    /// <summary>Adds an empty child, x and y pixels from here. At equal z, what is added later lies on top.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(name, this) { LocalPosition = FromPixels(x, y, z) };

    /// <summary>Adds a child that shows a picture.</summary>
    public SceneObject Picture(string name, Picture picture, float x = 0, float y = 0, float z = 0) =>
        Child(name, x, y, z).With(new Sprite(picture));

    /// <summary>Adds a child that shows a text.</summary>
    public Label Text(string name, string text, TextStyle style, float x = 0, float y = 0, float z = 0) =>
        Child(name, x, y, z).Add(new Label(text, style));

    public Vector3 FromPixels(float x, float y, float z = 0) => new(x / PixelsPerUnit, y / PixelsPerUnit, z);

    public SceneObject With(Script script)
    {
        Add(script);
        return this;
    }

    /// <summary>Stretches this object's picture to a size in pixels.</summary>
    public SceneObject Sized(float width, float height)
    {
        Sprite.Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Sizes this object's picture to a width in pixels, in proportion, and leaves the scale alone.</summary>
    public SceneObject Sized(float width) => Sized(width, width * Sprite.Size.Y / Sprite.Size.X);

    public SceneObject Tinted(Colour tint)
    {
        Sprite.Tint = tint;
        return this;
    }

    public SceneObject Scaled(float x, float? y = null)
    {
        Scale = new Vector3(x, y ?? x, 1);
        return this;
    }

    public SceneObject Turned(float degrees)
    {
        Angle = degrees;
        return this;
    }

    public SceneObject Hidden()
    {
        Hide();
        return this;
    }
}
