namespace Wobblix;

/// <summary>A dialog whose parts lie side by side under a hidden root, so that each can come in by itself.</summary>
public sealed record PopupFrame(
    SceneObject Root, SceneObject Panel, SceneObject Left, SceneObject Right, SceneObject TitlePlate, Label Title)
{
    private const float TitleWidth = 520;
    private const float CloseInset = 34;

    /// <param name="y">Of the panel's middle.</param>
    /// <param name="titleScale">The scale at which the title's text shows at its size.</param>
    public static PopupFrame On(SceneObject root, string title, float width, float height, float y, float titleScale = 1)
    {
        float top = y + (height / 2) - 8;
        TextStyle lettering = Kit.Heading(60) with { MaxWidth = TitleWidth - 70 };
        return new PopupFrame(
            root.With(new WholeOnShow()),
            root.IcedPanel("Panel", width, height, y: y),
            root.Wrapper("WrapperLeft", -TitleWidth / 2, top),
            root.Wrapper("WrapperRight", TitleWidth / 2, top),
            root.TitlePlate("TitlePlate", "", TitleWidth, y: top),
            root.Child("Title", y: top + 7).FullSizeAt(titleScale).Add(new Label(title, lettering)));
    }

    /// <summary>Hands a button to the click router once the popup's entrance has made it visible.</summary>
    public static SceneObject Offer(SceneObject button) => button.With(new onMouseDownFun { WaitsUntilSeen = true });

    public (SceneObject Rosette, SceneObject Button) AddClose(string name)
    {
        Vector2 corner = (Panel.Sprite.Size / 2) - new Vector2(CloseInset);
        corner.Y += Panel.LocalPosition.Y * Root.PixelsPerUnit;
        return (
            Root.Picture("Rosette", Art.Kit.Rosette, corner.X, corner.Y).Sized(135),
            Offer(Root.IconButton(name, Art.Kit.IconClose, Candy.Red, corner.X, corner.Y, size: 104)));
    }
}
