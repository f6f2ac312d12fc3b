/*
 * Defines the effects as templates, each with a build step that fills a new object with flares,
 * emitters or tweens. They all go through Effect, which runs that step, sets the removal and plays
 * the clip if there is one. Most sprays are variations of Confetti, so a change there spreads to
 * nearly every effect.
 */
using static Wobblix.Art.Effects;

namespace Wobblix;

/// <summary>The effects of the boosters and of the spin wheel. Each sounds as it appears, and removes itself.</summary>
public static class EconomyEffects
{
    /// <summary>
    /// Has to outlast the longest effect: the coin shower emits for 0.6 s and its coins live 1.5 s,
    /// 2.1 s together.
    /// </summary>
    private const float Lifetime = 2.5f;

    /// <summary>
    /// Static fields are set from top to bottom, so Sweets must stay above Confetti, and both above
    /// the properties that read them at once.
    /// </summary>
    private static readonly Colour[] Sweets =
        [.. ((int[])[0xFF5C7A, 0xFFA73C, 0xFFE94F, 0x86E84F, 0x5CC4FF, 0xCF7DFF]).Select(rgb => Colour.Hex(rgb))];

    private static readonly Spray Confetti = new(Sparkle, Shard)
    {
        Count = 30,
        Lifetime = 1,
        Speed = (300, 900),
        Drag = 3.5f,
        Gravity = 300,
        Size = (0.6f, 1.2f),
        Spin = 300,
        Tints = Sweets,
    };

    private static readonly Spray Drops = Confetti with { Pictures = Droplet, Tints = [Colour.White] };

    public static Template Pop { get; } = Effect("Pop", Sounds.Popper, effect =>
    {
        effect.Child("Ring").Add(new Flare(Ring, 0.4f, 0.2f, 1.2f));
        effect.Add(new Emitter(Confetti with { Pictures = [Star], Count = 10, Tints = [Colour.White] }));
    });

    public static Template Rainbow { get; } = Effect("Rainbow", Sounds.RainbowJelly, effect =>
    {
        effect.Child("Ring").Add(new Flare(RainbowRing, 0.7f, 0.3f, 2.6f));
        effect.Child("Jelly").Add(new Flare(Art.Boosters.RainbowJelly, 0.8f, 1.3f, 1.8f) { Hold = 0.6f });
        effect.Add(new Emitter(Confetti with { Pictures = [Sparkle] }));
    });

    public static Template FlavourBlast { get; } = Effect("FlavourBlast", Sounds.FlavourBomb, effect =>
    {
        effect.Child("Ring").Add(new Flare(Ring, 0.5f, 0.3f, 2.2f) { Tint = Sweets[^1] });
        // Three times the gravity of Confetti, so the drops fall heavily instead of floating.
        effect.Add(new Emitter(Drops with { Count = 40, Size = (1, 1.7f), Gravity = 900 }));
    });

    public static Template Mittens { get; } = Effect("Mittens", Sounds.Mittens, effect =>
    {
        effect.Child("Mittens", y: 55).Add(new Flare(Art.Boosters.OvenMittens, 0.8f, 0.6f, 1.1f) { Hold = 0.6f });
        effect.Add(new Emitter(Confetti with { Pictures = [Sparkle], Count = 8, Speed = (150, 350) }));
    });

    public static Template Cutters { get; } = Effect("Cutters", Sounds.Cutters, effect =>
    {
        // Four lanes, turned by 0, 90, 180 and 270 degrees, let the same movement along x send a
        // blade each way.
        for (int degrees = 0; degrees < 360; degrees += 90)
        {
            SceneObject blade = effect.Child("Lane").Turned(degrees).Picture("Blade", Art.Boosters.CutterBlade);
            Tween.MoveBy(blade, x: blade.FromPixels(800, 0).X).Over(0.9f).Linear();
            Tween.TurnBy(blade, -900).Over(0.9f).Linear();
            // Begins at 0.6 s and takes 0.3 s, so the blade vanishes just as its flight ends at
            // 0.9 s.
            Tween.Fade(blade, 0).After(0.6f).Over(0.3f);
        }
    });

    public static Template CoinShower { get; } = Burst("CoinShower", new Spray(Art.Kit.Coin)
    {
        Count = 24,
        Duration = 0.6f,
        Lifetime = 1.5f,
        Speed = (350, 750),
        Spread = 130,
        Gravity = 1500,
        Growth = 0.9f,
        Spin = 240,
    });

    public static Template[] Fireworks { get; } =
    [
        Burst("Firework", Confetti),
        Burst("Firework", Confetti with { Pictures = [Sparkle], Size = (0.8f, 1.6f) }),
        Burst("Firework", Confetti with { Pictures = [Star], Count = 18, Tints = [Colour.White] }),
        Burst("Firework", Drops),
    ];

    /// <summary>
    /// Passes no clip, so the coin shower and the fireworks make no sound of their own.
    /// </summary>
    private static Template Burst(string name, Spray spray) => Effect(name, null, effect => effect.Add(new Emitter(spray)));

    private static Template Effect(string name, Clip? sound, Action<SceneObject> build) => new(name, effect =>
    {
        build(effect);
        effect.Destroy(Lifetime);
        if (sound is not null)
        {
            RPlayer.PlayEffect(sound);
        }
    });
}
