namespace Wobblix;

/// <summary>One of the eight places in which levels are played.</summary>
/// <param name="Clouds">Their colour, where the sky is open.</param>
/// <param name="Motes">What floats in the air.</param>
public sealed record Place(Picture Picture, Colour? Clouds, Spray Motes)
{
    /// <summary>Clouds and motes keep to the columns beside the board, whose middles lie this far out.</summary>
    private const float Column = 720;

    private static readonly Spray Sparkles = new(Art.Decor.Twinkle)
    {
        Count = 7,
        Lifetime = 5,
        Duration = 5,
        Loops = true,
        Area = new Vector2(400, 960),
        Speed = (6, 16),
        Spread = 40,
        Size = (0.3f, 0.6f),
    };

    private static readonly Spray Fireflies =
        Sparkles with { Pictures = [Art.Decor.Glow], Tints = [Colour.Hex(0xfff8a0)], Size = (0.2f, 0.36f) };

    private static readonly Spray Snow = Fireflies with { Count = 18, Tints = [Colour.White], Direction = 270, Speed = (24, 44) };

    /// <summary>In the order of the levels' background numbers.</summary>
    public static Place[] All { get; } =
    [
        new(Art.Backgrounds.SprinkleMeadow, Colour.White, Sparkles),
        new(Art.Backgrounds.CookieVillage, Colour.White, Sparkles),
        new(Art.Backgrounds.LemonadeLagoon, Colour.White, Sparkles),
        new(Art.Backgrounds.ChocolateCanyon, Colour.Hex(0xfff0dc), Sparkles),
        new(Art.Backgrounds.BerryForest, null, Fireflies),
        new(Art.Backgrounds.IceCreamPeaks, Colour.Hex(0xffffff, 0.8f), Snow),
        new(Art.Backgrounds.CaramelSunset, Colour.Hex(0xffb8c0, 0.7f), Fireflies),
        new(Art.Backgrounds.StarlightCakeCastle, Colour.Hex(0xb090f0, 0.35f), Sparkles with { Count = 12 }),
    ];

    /// <summary>Adds the place, filling the screen.</summary>
    public SceneObject Build(SceneObject parent)
    {
        SceneObject place = parent.Picture(Picture.Name, Picture);
        if (Clouds is { } tint)
        {
            Decor.Cloud(place, -Column - 60, 450, scale: 0.9f).Tinted(tint);
            Decor.Cloud(place, Column - 150, 485, scale: 0.6f).Tinted(tint);
            Decor.Cloud(place, Column + 130, 370, scale: 0.7f).Tinted(tint);
        }

        place.Child("Motes", -Column).Add(new Emitter(Motes));
        place.Child("Motes", Column).Add(new Emitter(Motes));
        return place;
    }
}
