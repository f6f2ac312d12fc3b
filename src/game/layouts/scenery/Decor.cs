namespace Wobblix;

/// <summary>Things that keep a scene alive. Positions and sizes are pixels.</summary>
public static class Decor
{
    private static readonly Colour Lamplight = Colour.Hex(0xffd870, 0.6f);

    /// <summary>Where the bulbs hang in the picture of the garland.</summary>
    private static readonly Vector2[] Bulbs = [new(-240, 2), new(-120, -24), new(0, -32), new(120, -24), new(240, 2)];

    /// <summary>Lets an object swell a little and shrink back, for good. Nothing else should change its scale.</summary>
    public static SceneObject Breathing(this SceneObject target, float share = 0.05f) => target.With(new Tweens
    {
        ScaleEffectType = EffectType.XYPROPORTION,
        TotalTime = 0.7f,
        ChangeAmount = share,
        WaitAtLoop = 0.1f,
        LoopOn = true,
        IsDefault = true,
    });

    /// <summary>Gives an object a little heartbeat now and then. It leaves the scale alone, so it suits anything.</summary>
    public static SceneObject Beating(this SceneObject target, float pause = 2.5f) => target.With(new Tweens
    {
        ScaleEffectType = EffectType.HEARTBEAT,
        TotalTime = 0.6f,
        ChangeAmount = 0.08f,
        WaitAtLoop = pause,
        DefaultWaitTime = pause,
        LoopOn = true,
        IsDefault = true,
    });

    /// <summary>Adds a cloud that drifts up to <paramref name="reach"/> to either side.</summary>
    public static SceneObject Cloud(SceneObject parent, float x, float y, float scale = 1, float reach = 90)
    {
        const float PixelsPerStep = 0.16f;
        float unit = parent.PixelsPerUnit;
        return parent.Picture("Cloud", Art.Decor.Cloud, x, y).Scaled(scale).With(new CloudsPingPongMovement
        {
            minX = (x - reach) / unit,
            maxX = (x + reach) / unit,
            SpeedVal = PixelsPerStep * scale / unit,
        });
    }

    /// <summary>Adds a cloud that crosses the whole screen near a height, and comes back at another.</summary>
    public static SceneObject PassingCloud(SceneObject parent, float x, float y)
    {
        // Its script moves by fixed units, which a small parent turns into a slow drift within a narrow band.
        SceneObject lane = parent.Child("CloudLane", y: y).FullSizeAt(0.35f);
        float edge = ((Screen.Width + Art.Decor.Cloud.Size.X) / 2) / lane.PixelsPerUnit / lane.Scale.X;
        SceneObject cloud = lane.Picture("Cloud", Art.Decor.Cloud).With(new CloudsMovement { minX = -edge, maxX = edge });
        cloud.Place(x: x / parent.PixelsPerUnit);
        return cloud;
    }

    /// <summary>Adds two sparks that chase each other round a rectangle about the parent's middle.</summary>
    public static void ChasingSparks(SceneObject parent, float width, float height)
    {
        const float PixelsPerSecond = 320;
        foreach (int side in new[] { -1, 1 })
        {
            (float x, float y) = (side * width / 2, side * height / 2);
            parent.Picture("Spark", Art.Decor.Twinkle, x, y).With(new rotateitt { rotVal = 3 }).Add(new rotateInARect
            {
                poses = [Corner(x, y), Corner(x, -y), Corner(-x, -y), Corner(-x, y)],
                speedMultiplyer = parent.PixelsPerUnit / PixelsPerSecond,
            });
        }

        Vector3 Corner(float x, float y) => new Vector3(x, y, 0) / parent.PixelsPerUnit;
    }

    /// <summary>Scatters flashes over an area of the world for a second. They stay, unseen, until the scene ends.</summary>
    public static void Glitter(SceneObject parent, Box area)
    {
        float unit = parent.PixelsPerUnit;
        parent.Child("Glitter").Add(new EffectInstance
        {
            Effects = [Flash(() => new verticalAnimScript()), Flash(() => new horizontalAnimScript())],
            randomXLimits = (area.X / unit, area.Max.X / unit),
            randomYLimits = (area.Y / unit, area.Max.Y / unit),
        });

        static Template Flash(Func<GrowAndFade> growth) =>
            new("Flash", flash => flash.Scaled(0).With(growth()).Picture("Twinkle", Art.Decor.Twinkle).Scaled(0.4f));
    }

    /// <summary>Adds a jar of sweets that swings on a rope from the given point.</summary>
    public static SceneObject Jar(SceneObject parent, float x, float y, float seconds = 1.8f) =>
        parent.Limb("Jar", Art.Decor.Jar, x, y, new Vector2(0.5f, 1))
            .With(new RopeJarAnimScript { ismoveto = true, movefrom = -4, moveto = 4, movetime = seconds });

    /// <summary>Adds a string of bulbs, 640 wide, that light up in turn.</summary>
    public static SceneObject Garland(SceneObject parent, float x, float y)
    {
        SceneObject garland = parent.Picture("Garland", Art.Decor.Garland, x, y);
        foreach ((int index, Vector2 bulb) in Bulbs.Index())
        {
            garland.Child("Light", bulb.X, bulb.Y)
                .With(new Sprite(Art.Decor.Glow) { Tint = Lamplight, Glows = true })
                .With(new NewLoadingAnim { Delay = index % 2 });
        }

        return garland;
    }

    public static SceneObject Twinkle(SceneObject parent, float x, float y, float scale = 1) =>
        parent.Picture("Twinkle", Art.Decor.Twinkle, x, y).Scaled(scale).With(new LightEffect());

    /// <summary>Adds a jelly of a colour that stands on the given point and wobbles, or hops.</summary>
    public static SceneObject Jelly(SceneObject parent, int colour, float x, float y, float size, bool hops = false)
    {
        SceneObject stand = parent.Child("Jelly", x, y);
        stand.Picture("Shadow", Art.Characters.Shadow, y: size * 0.03f).Sized(size);
        SceneObject body = stand.Limb("Body", Art.Board.Jelly[colour], 0, 0, new Vector2(0.5f, 0.08f)).Sized(size);
        body.Add(new JellyScaleLoop { startupDelay = 0.15f * colour, time = 0.6f + (0.05f * colour), scaleVal = 0.06f });
        if (hops)
        {
            body.Add(new ButtonAnims
            {
                TargetAnim = AnimType.UPDOWN,
                TargetTime = 0.36f,
                Amount = size * 0.25f / parent.PixelsPerUnit,
                WaitTimeToLoop = 0.3f,
                LoopAtRandom = true,
                IsDefault = true,
            });
        }

        return stand;
    }
}
