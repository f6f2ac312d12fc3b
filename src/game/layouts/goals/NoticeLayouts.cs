/*
 * Builds the reshuffle notice, the win banner and the line for the level reader's messages, at the
 * depth of the notices. The notice and the banner each get a component that plays them. The win
 * word is laid out letter by letter from the font's own widths, so that its letters can be moved
 * singly. Confetti is shared with the level-complete screen.
 */
namespace Wobblix;

/// <summary>What is announced over the level: the reshuffle, the win, and the level reader's messages.</summary>
public static class NoticeLayouts
{
    private const string WinWord = "WOBBLICIOUS!";
    private const float LetterSize = 150;

    /// <summary>
    /// This must stay above Confetti, which reads it: static initializers run in the order they are
    /// written, and Confetti would otherwise take a null.
    /// </summary>
    private static readonly Colour[] LetterColours =
        [.. new[] { 0xFF5C7A, 0xFFA53A, 0xFFE23C, 0x7DE04A, 0x55C2FF, 0xFF9AD5 }.Select(rgb => Colour.Hex(rgb))];

    /// <summary>Sprinkles that rain over the whole screen from an object at its top edge.</summary>
    public static Spray Confetti { get; } = new(Art.Goals.Sprinkle)
    {
        Count = 70,
        Lifetime = 3,
        Loops = true,
        Area = new Vector2(Screen.Width, 0),
        Speed = (120, 320),
        Direction = -90,
        Spread = 50,
        Gravity = 110,
        Growth = 1,
        Spin = 300,
        Tints = LetterColours,
    };

    public static void Build(SceneObject screen)
    {
        SceneObject notice = screen.Child("ShuffleNotice", z: LevelDepth.Notices);
        notice.Picture("Ribbon", Art.Effects.Ribbon);
        notice.Text("Caption", "Shuffling!", Kit.Heading(76), y: 14);
        notice.Add(new ShuffleAnimation());
        AddWinBanner(screen.Child("WinBanner", z: LevelDepth.Notices));

        // Beneath the mascot and right of the boosters, where nothing else ever stands.
        screen.Text(DennLevelParserXML.MessageLine, "", Kit.Heading(40) with { MaxWidth = 480 }, 680, -478, LevelDepth.Notices);
    }

    private static void AddWinBanner(SceneObject banner)
    {
        SceneObject backdrop = banner.Child("Backdrop");
        backdrop.Overlay("Shade", opacity: 0.4f);
        backdrop.Child("Confetti", y: Screen.Height / 2).Add(new Emitter(Confetti));
        Sprite band = banner.Picture("Band", Art.Goals.Band).Hidden().Sprite;
        SceneObject title = banner.Picture("Title", Art.Effects.Ribbon, y: -190).Hidden();
        title.Text("Caption", "Level Complete", Kit.Heading(60), y: 14);
        // The spread runs the Letters iterator to its end here, after the band and the title are
        // built, so the letters lie over both. Enumerating it a second time would build a second
        // word.
        banner.Add(new WobblixLCompleteAnim { bgProgress = band, bg = backdrop, title = title, Letters = [.. Letters(banner)] });
    }

    private static IEnumerable<SceneObject> Letters(SceneObject banner)
    {
        const float Spacing = 14;
        FontFace face = Typeface.Bold.FaceFor(LetterSize);
        // The advance belongs to the size of the face that was found, so it is scaled to
        // LetterSize before the gap is added.
        float[] widths = [.. WinWord.Select(letter => (face[letter].Advance * LetterSize / face.Size) + Spacing)];
        // Starts half the total width left of the middle. With widths of 100 and 60 it starts at
        // -80, and the letters are centred at -30 and 50.
        float left = -widths.Sum() / 2;
        foreach ((int index, char letter) in WinWord.Index())
        {
            // There are six colours for twelve letters, so the remainder starts them again at the
            // seventh.
            TextStyle style = Kit.Heading(LetterSize, Candy.Purple) with { Fill = LetterColours[index % LetterColours.Length] };
            // Even letters are raised by 6 and turned 4 degrees anticlockwise, odd ones the
            // opposite way.
            float sway = index % 2 == 0 ? 1 : -1;
            Label label = banner.Text("Letter", $"{letter}", style, left + (widths[index] / 2), 6 * sway);
            yield return label.Owner.Turned(4 * sway).Hidden();
            left += widths[index];
        }
    }
}
