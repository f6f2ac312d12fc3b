namespace Wobblix;

/// <summary>The list of goals beside the board, and the icons of the colour goals.</summary>
public static class GoalPanelLayout
{
    /// <summary>Of a piece on the board. What flies to an icon takes the icon's scale, so the two must agree.</summary>
    private const float PieceScale = 1.93f;

    private const float IconX = -76;
    private const float CounterX = 122;

    private static readonly TextStyle CounterStyle = Kit.Heading(62) with { MaxWidth = 140 };

    /// <summary>Stand-ins for the clear blockers, which would be lost on a cream panel.</summary>
    private static readonly Dictionary<string, Picture> Tokens = new()
    {
        [Tags.Frost] = Art.Goals.TokenFrost,
        [PanelManagerLayout.Lock] = Art.Goals.TokenLock,
        [PanelManagerLayout.Glass] = Art.Goals.TokenGlass,
    };

    private static readonly Spray Twinkle = new(Art.Effects.Sparkle)
    {
        Count = 8,
        Duration = 0.3f,
        Speed = (60, 150),
        Tints = [Colour.White, Kit.Gold],
    };

    /// <param name="top">The middle of the panel's top edge.</param>
    public static GoalPanel Build(SceneObject top, float width)
    {
        SceneObject background = top.Panel("Panel", width, 200, y: 6);
        background.Sprite.Pivot = new Vector2(0.5f, 1);
        SceneObject rows = top.Child("Rows", y: -42);
        SceneObject scoreRow = rows.Child("ScoreGoal");
        scoreRow.Picture("Star", Art.Kit.Star, IconX).Sized(86);
        scoreRow.Text("Target", "", CounterStyle with { Size = 52 }, IconX + CounterX);
        return top.Add(new GoalPanel
        {
            placeholderPanel = rows,
            placeholderPanelBG = background,
            Slot = new Template("Goal", slot => slot.Child("Holder", IconX).FullSizeAt(1.15f)),
            textHolder = new Template("Counter", Counter),
            ScoreRow = scoreRow,
            RowSize = new Vector2(250, 92),
            Margins = 92,
        });
    }

    /// <summary>A pale jelly that fills with colour from below.</summary>
    public static Template ColourIcon(Picture jelly) => new("ColourGoal", icon =>
    {
        icon.PixelsPerUnit = LevelScene.PixelsPerUnit * PieceScale;
        icon.Picture("Pale", jelly).Tinted(Colour.White.Faded(0.8f));
        icon.Add(new PieceProgress_PA
        {
            progressSkin = icon.Child("Fill").Add(new Sprite(jelly) { FillsFrom = Side.Bottom }),
            effect = icon.Child("Twinkle").With(new Emitter(Twinkle)).Hidden(),
            tick = icon.Picture("Tick", Art.Goals.Tick, CounterX * 0.9f),
        });
    });

    /// <summary>Goals ask for blockers at unequal sizes, so each is drawn round an empty box that evens them out.</summary>
    public static Template BlockerIcon(Template blocker) => new(blocker.Name, icon =>
    {
        Sprite box = icon.Add(new Sprite(null) { Size = Art.Goals.TokenGlass.Size });
        SceneObject look = Tokens.TryGetValue(blocker.Name, out Picture? token)
            ? icon.Picture("Token", token)
            : blocker.Spawn(parent: icon);
        look.FittedTo(box.Bounds.Width * (blocker.Name == PanelManagerLayout.IcedCub ? 0.83f : 1.17f));
    });

    private static void Counter(SceneObject counter)
    {
        counter.LocalPosition = counter.FromPixels(CounterX, 0);
        counter.Add(new Label("", CounterStyle));
    }
}
