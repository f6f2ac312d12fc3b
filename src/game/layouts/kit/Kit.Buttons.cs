namespace Wobblix;

// A button comes with its hit box and does nothing yet: finish it with Routed, OnTap or a script of your own.
public static partial class Kit
{
    /// <summary>A pill with a text, and an icon before the text if one is given.</summary>
    public static SceneObject TextButton(
        this SceneObject parent,
        string name,
        string text,
        Candy candy,
        float width,
        float x = 0,
        float y = 0,
        float height = 120,
        Picture? icon = null)
    {
        SceneObject face = parent.PillFace(name, candy, width, height, x, y);
        float iconRoom = icon is null ? 0 : height * 0.55f;
        face.PillCaption(text, candy, width - iconRoom, height, iconRoom / 2);
        if (icon is not null)
        {
            face.Picture("Icon", icon, (height * 0.56f) - (width / 2), height * 0.06f).Sized(height * 0.6f);
        }

        return ButtonOf(face);
    }

    /// <summary>A pill with a text, a coin and a price, whose label is the object named "Price".</summary>
    public static SceneObject PriceButton(
        this SceneObject parent, string name, string text, int price, float width, float x = 0, float y = 0, float height = 120)
    {
        SceneObject face = parent.PillFace(name, Candy.Green, width, height, x, y);
        float priceRoom = height * 1.3f;
        face.PillCaption(text, Candy.Green, width - priceRoom, height, -priceRoom / 2);
        face.Picture("Coin", Art.Kit.Coin, (width / 2) - (height * 1.28f), height * 0.05f).Sized(height * 0.55f);
        TextStyle style = Golden(height * 0.42f) with { MaxWidth = height * 0.7f };
        face.Text("Price", "", style, (width / 2) - (height * 0.66f), height * 0.06f).Show(price);
        return ButtonOf(face);
    }

    /// <summary>A round button with a picture, usually one of the kit's icons, on the object named "Icon".</summary>
    public static SceneObject IconButton(
        this SceneObject parent, string name, Picture icon, Candy candy, float x = 0, float y = 0, float size = 120)
    {
        SceneObject face = parent.Face(name, new HitBox(size, size) { IsRound = true }, x, y);
        face.Picture("Plate", Art.Kit.Round[(int)candy]).Sized(size);
        face.Picture("Icon", icon, y: size * 0.04f).Sized(size * 0.64f);
        return ButtonOf(face);
    }

    /// <summary>The red cross, on a rosette, on the top right corner of a panel or dialog.</summary>
    public static SceneObject CloseButton(this SceneObject panel, string name)
    {
        Vector2 corner = (panel.Sprite.Size / 2) - new Vector2(34);
        return panel.CloseButton(name, corner.X, corner.Y);
    }

    /// <summary>The red cross, on a rosette, anywhere.</summary>
    public static SceneObject CloseButton(this SceneObject parent, string name, float x, float y)
    {
        const float Size = 104;
        SceneObject face = parent.Face(name, new HitBox(Size * 1.15f, Size * 1.15f) { IsRound = true }, x, y);
        face.Picture("Rosette", Art.Kit.Rosette).Sized(Size * 1.3f);
        face.Picture("Plate", Art.Kit.RoundRed).Sized(Size);
        face.Picture("Icon", Art.Kit.IconClose, y: 4).Sized(Size * 0.64f);
        return ButtonOf(face);
    }

    /// <summary>Hands the button to the click router, which acts on its name.</summary>
    public static SceneObject Routed(this SceneObject button) => button.With(new onMouseDownFun());

    /// <summary>Gives the button an action of its own, with the same bounce and delay as a routed one.</summary>
    public static SceneObject OnTap(this SceneObject button, Action action) => button.With(new TapButton(action));

    // The button's own scale is left to its scripts, the middle object's to the hover, and the face's to breathing.
    private static SceneObject Face(this SceneObject parent, string name, HitBox hitBox, float x, float y)
    {
        SceneObject button = parent.Child(name, x, y).With(hitBox);
        SceneObject swelling = button.Child("Swell");
        button.Add(new HoverSwell(swelling));
        return swelling.Child("Face");
    }

    private static SceneObject ButtonOf(SceneObject face) => face.Parent!.Parent!;

    private static SceneObject PillFace(
        this SceneObject parent, string name, Candy candy, float width, float height, float x, float y)
    {
        SceneObject face = parent.Face(name, new HitBox(width, height), x, y);
        face.Plate(Art.Kit.Pill[(int)candy], width, height);

        // A large green pill is the way on, and invites the press. Switches are smaller and keep still.
        return candy == Candy.Green && height >= 100 ? face.Breathing(0.035f) : face;
    }

    private static void PillCaption(this SceneObject face, string text, Candy candy, float room, float height, float x) =>
        face.Text("Caption", text, Heading(height * 0.42f, candy) with { MaxWidth = room - (height * 0.6f) }, x, height * 0.06f);
}
