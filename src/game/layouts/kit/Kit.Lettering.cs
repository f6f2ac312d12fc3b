namespace Wobblix;

public static partial class Kit
{
    public static Colour Cream => Colour.Hex(0xFFFAE8);
    public static Colour Plum => Colour.Hex(0x7A1C52);
    public static Colour Cocoa => Colour.Hex(0x74401E);
    public static Colour Gold => Colour.Hex(0xFFD93B);

    /// <summary>Cream letters in a plum outline, for titles, numbers and anything over a picture.</summary>
    public static TextStyle Heading(float size) => new(Typeface.Bold, size, Cream, Plum);

    /// <summary>Cream letters outlined to suit a button of that colour.</summary>
    public static TextStyle Heading(float size, Candy candy) => Heading(size) with { Outline = EdgeOf(candy) };

    /// <summary>Gold letters, for prices and rewards.</summary>
    public static TextStyle Golden(float size) => new(Typeface.Bold, size, Gold, Cocoa);

    /// <summary>Plain brown letters, for sentences on cream.</summary>
    public static TextStyle Body(float size, float wrapWidth = float.PositiveInfinity) =>
        new(Typeface.Bold, size, Cocoa) { WrapWidth = wrapWidth };

    /// <summary>The first label on or below a piece of the kit, to change what it says.</summary>
    public static Label Caption(this SceneObject piece) =>
        piece.Find<Label>(includeInactive: true) ?? throw new InvalidOperationException($"'{piece.Name}' has no label.");

    private static Colour EdgeOf(Candy candy) => Colour.Hex(candy switch
    {
        Candy.Pink => 0x8C1050,
        Candy.Green => 0x1C6412,
        Candy.Blue => 0x0F458F,
        Candy.Orange => 0x964200,
        Candy.Purple => 0x4E1488,
        Candy.Red => 0x840A28,
        _ => 0x574C66,
    });
}
