/*
 * Defines the board's effects as templates whose layers are flares, sprays and small scripts. A
 * few base sprays hold the common settings, and the effects vary them with copies. Effect turns a
 * list of layers into a template, SelfRemoving adds a Lifespan to it, and Flash, Shockwave,
 * Shatter and JellyBurst supply recurring parts. Static initialisers run from top to bottom, so a
 * colour, spray or template that another initialiser reads directly must stand above it.
 */
using static Wobblix.Art.Effects;

namespace Wobblix;

/// <summary>The templates of the board's effects. Each is a stack of flares and sprays, from back to front.</summary>
public static class EffectSkins
{
    private static readonly Colour Gold = Colour.Hex(0xffe27a);
    private static readonly Colour Pink = Colour.Hex(0xff8fd0);
    private static readonly Colour IceBlue = Colour.Hex(0xb4ebff);

    /// <summary>
    /// The cast gives the list a type, without which Select could not be called on it.
    /// </summary>
    private static readonly Colour[] JellyLights =
        [.. ((int[])[0xff7f93, 0xffb65c, 0xfff07a, 0xa4f075, 0x7fd4ff, 0xd891ff]).Select(rgb => Colour.Hex(rgb))];

    /// <summary>
    /// Base of the sparkles in most effects below; a change here reaches every copy that does not
    /// override the setting.
    /// </summary>
    private static readonly Spray Sparkles = new(Sparkle)
    {
        Count = 5,
        Lifetime = 0.55f,
        Duration = 0.15f,
        Area = new Vector2(50),
        Speed = (90, 280),
        Drag = 4,
        Size = (0.5f, 1),
        Growth = 0.2f,
        Spin = 160,
        Tints = [Colour.White, Gold],
    };

    /// <summary>
    /// Base of Drops and Stars, and of the chain links and shards, which swap the crumb for another
    /// picture but keep its fall and spin.
    /// </summary>
    private static readonly Spray Debris = new(Crumb)
    {
        Count = 9,
        Lifetime = 0.7f,
        Area = new Vector2(46),
        Speed = (180, 460),
        Spread = 220,
        Gravity = 1700,
        Size = (0.5f, 1.1f),
        Growth = 0.7f,
        Spin = 500,
    };

    private static readonly Spray Dust = new(Puff)
    {
        Count = 5,
        Lifetime = 0.45f,
        Area = new Vector2(40),
        Speed = (120, 220),
        Drag = 5,
        Size = (0.35f, 0.6f),
        Growth = 0.6f,
        Spin = 60,
    };

    /// <summary>
    /// Keeps the speed, spread and gravity of Debris. JellyBurst replaces the crumb with the
    /// droplet of its colour.
    /// </summary>
    private static readonly Spray Drops = Debris with { Count = 6, Duration = 0.15f, Lifetime = 0.55f, Spin = 0, Growth = 0.4f };

    /// <summary>
    /// Flies out in a full circle and falls more slowly than Debris. The picture needs its full
    /// name, because Star alone means the template in this class.
    /// </summary>
    private static readonly Spray Stars = Debris with { Pictures = [Art.Effects.Star], Count = 10, Spread = 360, Gravity = 600 };

    /// <summary>The burst of a piece that is no jelly.</summary>
    public static Template PlainBurst { get; } = Effect("Burst", () =>
        [Shockwave(0.55f), new Squash(), new Emitter(Dust), new Emitter(Sparkles)]);

    /// <summary>By colour index.</summary>
    public static Template[] Bursts { get; } =
        [.. Enumerable.Range(0, PieceColour.Count).Select(colour => colour < Splat.Length ? JellyBurst(colour) : PlainBurst)];

    /// <summary>
    /// The spray also sets how long the whole effect lasts, comets included, hence a lifetime of
    /// 1.5 instead of the usual 0.55.
    /// </summary>
    public static Template Sweep { get; } = SelfRemoving("Sweep", () =>
        [new Comets(Comet, Beam, Sparkle), new Emitter(Sparkles with { Lifetime = 1.5f, Speed = (200, 400) })]);

    /// <summary>
    /// The dust is the first spray, so it decides when the effect is removed. Putting the stars
    /// before it would change that time as well as the drawing order.
    /// </summary>
    public static Template Bomb { get; } = SelfRemoving("Blast", () =>
    [
        Flash(2.6f, Gold),
        new Emitter(Dust with { Count = 10, Lifetime = 0.6f, Speed = (750, 1050), Size = (0.55f, 0.85f) }),
        new Flare(Blast, 0.45f, 0.4f, 1.3f) { Turn = 14, Hold = 0.65f },
        Shockwave(1.8f, seconds: 0.5f),
        new Emitter(Stars with { Speed = (420, 800), Drag = 2.5f }),
    ]);

    /// <summary>
    /// The sparkles live for 0.9 seconds, longer than the rays at 0.6 and the ring at 0.8, so both
    /// flares finish before the effect is removed.
    /// </summary>
    public static Template Rainbow { get; } = SelfRemoving("Rainbow", () =>
    [
        new Flare(Rays, 0.6f, 0.4f, 1.6f) { Turn = 50, Tint = Gold, Glows = true, Hold = 0.1f },
        new Flare(RainbowRing, 0.8f, 0.2f, 4.4f),
        new Emitter(Sparkles with { Count = 30, Lifetime = 0.9f, Speed = (500, 1900), Size = (0.8f, 1.6f), Tints = JellyLights }),
    ]);

    public static Template Star { get; } = SelfRemoving("Stars", () => [Flash(1, Gold), new Emitter(Stars)]);

    public static Template RockHit { get; } = Effect("RockHit", () =>
        [new Emitter(Dust with { Tints = [Colour.Hex(0xe0b084)] }), new Emitter(Debris)]);

    public static Template LockHit { get; } = Effect("LockHit", () =>
        [Flash(0.7f, Colour.White), new Emitter(Debris with { Pictures = [ChainLink] }), new Emitter(Sparkles)]);

    public static Template IceHit { get; } = Shatter("IceHit", IceBlue);

    public static Template GlassHit { get; } = Shatter("GlassHit", Pink);

    /// <summary>
    /// The ring closes in from 0.7 to 0.25, the reverse of a shockwave, which grows.
    /// </summary>
    public static Template Conversion { get; } = Effect("Conversion", () =>
        [Flash(0.8f, Gold), new Flare(Ring, 0.35f, 0.7f, 0.25f), new Emitter(Sparkles)]);

    public static Template TreasureFound { get; } = Effect("TreasureFound", () =>
        [new Flare(Rays, 0.9f, 0.1f, 0.55f) { Turn = 70, Tint = Gold }, Shockwave(0.9f), new Emitter(Stars)]);

    /// <summary>
    /// Made without Effect, so it does not set its own pixels per unit. The key's picture is on the
    /// object itself and the sparkles on a child.
    /// </summary>
    public static Template Key { get; } = new("Key", key =>
        key.With(new Sprite(Art.Board.Key)).Child("Sparkles").Add(new Emitter(Sparkles)));

    /// <summary>
    /// Used by the SpecialFive piece, not by the board's CustomAnimations.
    /// </summary>
    public static Template Bolt { get; } = Effect("Bolt", () => [new Lightning(Art.Effects.Bolt, Sparkle)]);

    /// <summary>
    /// The splat waits for half of the squash, so it breaks out while the piece is still being
    /// flattened. The colour must be an index of both Splat and Droplet; Bursts gives colours past
    /// the end of Splat the plain burst.
    /// </summary>
    private static Template JellyBurst(int colour) => Effect("Burst", () =>
    [
        new Flare(Splat[colour], 0.32f, 0.35f, 1.1f) { Delay = Squash.Seconds / 2, Turn = 16, Hold = 0.6f },
        new Squash(),
        new Emitter(Drops with { Pictures = [Droplet[colour]] }),
        new Emitter(Sparkles with { Count = 3, Duration = 0.3f }),
    ]);

    /// <summary>
    /// Listing the tint twice weights it two to one against white.
    /// </summary>
    private static Template Shatter(string name, Colour tint) => Effect(name, () =>
        [Flash(0.7f, tint), new Emitter(Debris with { Pictures = [Shard], Count = 11, Tints = [tint, tint, Colour.White] })]);

    /// <summary>
    /// Grows from half its size to the full size: 2.6 starts at 1.3.
    /// </summary>
    private static Flare Flash(float size, Colour tint) => new(Glow, 0.3f, size / 2, size) { Tint = tint, Glows = true };

    /// <summary>
    /// Grows from a fifth of its size: 1.8 starts at 0.36.
    /// </summary>
    private static Flare Shockwave(float size, float seconds = 0.35f) => new(Ring, seconds, size / 5, size) { Hold = 0.1f };

    /// <summary>
    /// The layers come from a function so that every copy of the effect gets scripts of its own; a
    /// ready-made array would put the same script objects on several effects. They are added in
    /// list order, from back to front.
    /// </summary>
    private static Template Effect(string name, Func<Script[]> layers) => new(name, effect =>
    {
        effect.PixelsPerUnit = LevelScene.PixelsPerUnit;
        Array.ForEach(layers(), layer => effect.Add(layer));
    });

    /// <summary>Lasts as long as its first spray.</summary>
    private static Template SelfRemoving(string name, Func<Script[]> layers) => Effect(name, () => [.. layers(), new Lifespan()]);
}
