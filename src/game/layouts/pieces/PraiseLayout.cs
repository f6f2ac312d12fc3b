/*
 * Builds the combo praise on the screen and defines the template for score labels. Build places a
 * ComboPopUp with a hidden backdrop of rays and one template per word. Title makes such a
 * template: glow, stars, shine, ribbon and lettering, with a ComboCharAnim that holds the parts it
 * animates.
 */
namespace Wobblix;

/// <summary>The combo praise, and the label for a cell's points.</summary>
public static class PraiseLayout
{
    /// <summary>A title's parts are shown at this scale.</summary>
    private const float Enlargement = 1.5f;

    private static readonly Colour Cream = Colour.Hex(0xfffbe6);
    private static readonly Colour Plum = Colour.Hex(0x7c1250);

    /// <summary>
    /// The text is empty until whoever makes a label fills it in.
    /// </summary>
    public static Template ScoreLabel { get; } = new("ScoreLabel", label => label
        .With(new Label("", new TextStyle(Typeface.Bold, 40, Colour.White, Plum)))
        .Add(new HUDPopUp()));

    /// <summary>
    /// Returns the script and not its object, so the caller can use it directly. The praise lies
    /// one step nearer than the effects, as a smaller depth is further forward.
    /// </summary>
    public static ComboPopUp Build(SceneObject screen)
    {
        // High up, since the player is free to look for the next move meanwhile.
        SceneObject praise = screen.Child("ComboText", y: 290, z: LevelDepth.Effects - 1);
        // The flare is on a hidden object, so the rays wait until the backdrop is shown.
        SceneObject backdrop = praise.Child("FadeImg").Hidden()
            .With(new Flare(Art.Effects.Rays, 1.7f, 0.3f, 1.1f) { Turn = 45, Hold = 0.6f, Tint = Colour.Hex(0xfff3b0) });
        // The words are told apart by their place in this list, so reordering them changes which
        // praise an index gives.
        return praise.Add(new ComboPopUp
        {
            skin =
            [
                Title("Sweet!", stars: 8),
                Title("Tasty!", stars: 16),
                Title("Wobbletastic!", stars: 40),
                Title("Scrumptious!", stars: 40),
                Title("Yummy!", stars: 20),
            ],
            FadeImg = backdrop,
        });
    }

    private static Template Title(string word, int stars) => new("Praise", praise =>
    {
        // Divided by the enlargement so that the sizes hold as shown: 480 becomes 320, and 320
        // times 1.5 is 480 again.
        var lettering = new TextStyle(Typeface.Bold, 88 / Enlargement, Cream, Plum) { MaxWidth = 480 / Enlargement };
        SceneObject glow = praise.Picture("Glow", Art.Effects.Glow).Sized(900, 380).Tinted(Colour.Hex(0xffd1ea));
        praise.Child("Stars").Add(new Emitter(new Spray(Art.Effects.Star, Art.Effects.Sparkle)
        {
            Count = stars,
            Lifetime = 1.1f,
            Duration = 0.3f,
            Area = new Vector2(420, 40),
            Speed = (300, 700),
            Drag = 2.5f,
            Gravity = 260,
            Size = (0.7f, 1.3f),
            Spin = 240,
        }));
        // The initialisers run as written, so the children are added as shine, ribbon, title,
        // after the glow and stars. Rearranging the members would change that order. The ribbon's
        // width is divided so that it appears as wide as it was drawn.
        praise.Add(new ComboCharAnim
        {
            backGlow = glow,
            split2 = praise.Picture("Shine", Art.Effects.Beam).Sized(620, 150),
            split1 = praise.Picture("Ribbon", Art.Effects.Ribbon).Sized(Art.Effects.Ribbon.Size.X / Enlargement),
            Title = praise.Text("Title", word, lettering, y: 10).Owner,
            delay = 0.05f,
        });
    });
}
