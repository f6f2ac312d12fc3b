/*
 * Describes the map's tiers as data: a name, an index into the art, a road and a list of props,
 * from which LandLayout draws the scenery. Three hand-set paths serve all the lands, some of them
 * mirrored for variety. At turns a running tier number into one of these lands, and Summit stands
 * apart from the list as the end of the road.
 */
using static Wobblix.Art.Map;

namespace Wobblix;

/// <summary>One tier of the great cake that the map is. Places are pixels from its segment's origin.</summary>
/// <param name="Look">Its entry among the grounds, cliffs and roads.</param>
/// <param name="Props">Largest first, since each takes the room that the earlier ones have left.</param>
public sealed record Land(string Name, int Look, Road Road, params Prop[] Props)
{
    /// <summary>
    /// The y at which Switchbacks, Meanders and the road to the summit begin. The cliff is drawn
    /// just below it.
    /// </summary>
    public const float Bottom = -400;
    /// <summary>
    /// Converted from units to pixels, like the other measures here.
    /// </summary>
    public const float Height = LController.distance_to_attach * MapScene.PixelsPerUnit;

    /// <summary>
    /// The first and last lands have 18 and the six between them 19, which makes 150 levels before
    /// the lands repeat.
    /// </summary>
    private const int LevelsPerLand = 19;
    private const float RunIn = 130;

    /// <summary>
    /// The only path that starts inside its land instead of at Bottom, as no road comes up from
    /// below. Like the other two it ends at (0, 1900).
    /// </summary>
    private static readonly (int, int)[] FirstSteps =
    [
        (-600, -300), (-560, -410), (-390, -420), (-270, -260), (-170, -70), (110, 0), (420, 40), (560, 260), (380, 480),
        (0, 520), (-380, 590), (-520, 830), (-340, 1060), (40, 1090), (400, 1160), (480, 1400), (260, 1570), (40, 1690),
        (0, 1900),
    ];

    /// <summary>
    /// Starts at (0, -400) and ends at (0, 1900), as Meanders does, so either can follow any land
    /// if the tiers stand 2300 apart. Keep both ends when changing the bends between.
    /// </summary>
    private static readonly (int, int)[] Switchbacks =
    [
        (0, -400), (20, -260), (220, -140), (480, -30), (540, 230), (280, 410), (-150, 430), (-470, 540), (-540, 800),
        (-280, 980), (150, 1000), (460, 1110), (500, 1360), (220, 1480), (-100, 1470), (-200, 1630), (-30, 1770), (0, 1900),
    ];

    private static readonly (int, int)[] Meanders =
    [
        (0, -400), (-30, -260), (-290, -180), (-520, 0), (-450, 260), (-140, 320), (140, 190), (430, 230), (550, 490), (360, 740),
        (0, 780), (-360, 860), (-520, 1110), (-350, 1340), (0, 1330), (300, 1370), (340, 1600), (60, 1730), (0, 1900),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the three paths;
    /// above them it would read null. Within a land, props given coordinates by Prop.At come first
    /// and claim their spots before the scattered ones look for room.
    /// </summary>
    public static IReadOnlyList<Land> All { get; } =
    [
        new("Sprinkle Meadow", 0, new Road(18, runIn: 740, FirstSteps),
            Prop.At(-600, -310, Bakery), Prop.At(-110, 160, Rainbow), Prop.At(-20, 670, PoolSoda), Prop.At(470, -500, PoolMilk),
            Prop.At(720, -240, Windmill).Turning(Sails, 210), new Prop(1, Windmill).Turning(Sails, 210),
            new(1, Rainbow), new(20, FlossTree), new(4, Donut), new Prop(16, Lollipop).Swaying(), new(5, Fence),
            new Prop(10, Sheep).Rocking(), new(20, Gumdrop), new Prop(50, Flower).Swaying(), new(30, Sprinkles)) { Apron = 560 },
        new("Cookie Village", 1, Winding(Switchbacks),
            Prop.At(-130, 40, Teapot), new(2, CookieTower), new(2, Teapot), new(12, GingerHouse), new(6, FlossTree[0]),
            new(10, CaneLamp), new(4, Fence), new Prop(9, CookieKid).Rocking(), new(12, Cookie),
            new(18, Gumdrop), new(16, Sprinkles)),
        new("Lemonade Lagoon", 2, Winding(Meanders),
            new(2, LemonadeGlass), new(8, Island), new Prop(9, Boat).Rocking(), new Prop(16, Slice).Rocking(),
            new Prop(12, Duck).Rocking(), new Prop(18, IceCube).Rocking()),
        new("Chocolate Canyon", 3, Winding(Switchbacks, mirrored: true),
            new(2, Volcano), new(7, Mesa), new(3, PoolCocoa), new(3, Cart), new(8, ChocolateBar), new(14, Cactus),
            new(20, Truffle), new(16, Sprinkles)),
        new("Berry Forest", 4, Winding(Meanders, mirrored: true),
            new(4, StrawberryHouse), new(2, PoolMilk), new(26, BerryTree), new Prop(14, Mushroom).Swaying(), new(16, BerryBush),
            new Prop(40, Flower).Swaying()),
        new("Ice-Cream Peaks", 5, Winding(Switchbacks),
            new(9, Peak), new(2, PoolSoda), new(3, Igloo), new(5, Snowman), new(20, Pine), new(12, IceLolly),
            new Prop(12, Penguin).Rocking(), new(14, Sprinkles)),
        new("Caramel Sunset", 6, Winding(Meanders),
            new Prop(2, WheelStand).Turning(Art.Map.Wheel, 230), new(4, Tent), new(3, Flan), new(2, PoolCaramel),
            new(18, ToffeeTree), new(10, Popcorn), new(6, CaneLamp), new(16, Gumdrop), new(14, Sprinkles)),
        new("Starlight Cake Castle", 7, Winding(Switchbacks, mirrored: true, LevelsPerLand - 1),
            new(11, Turret), new(5, FlossTree), new Prop(22, Candle).Swaying(), new(20, Crystal),
            new Prop(40, Twinkle).Twinkling()),
    ];

    /// <summary>Where the road ends, at the castle's door.</summary>
    public static Land Summit { get; } = new("Summit", 7, new Road(0, 0, [(0, -400), (0, -270)]),
        Prop.At(0, -280, Castle), Prop.At(660, 180, Moon).Swaying(), Prop.At(-640, -230, TurretPurple),
        Prop.At(640, -250, TurretPink), new Prop(30, Candle).Swaying(), new(20, Crystal), new Prop(90, Twinkle).Twinkling())
    {
        // The road here runs straight up, so it leaves no side free for a sign by turning away.
        HasSign = false,
    };

    /// <summary>Further ground below <see cref="Bottom"/>, for the land that has no cliff there.</summary>
    public float Apron { get; init; }

    public bool HasSign { get; init; } = true;

    /// <summary>
    /// The apron lowers the bottom edge and adds the same amount to the height, so the top stays at
    /// Bottom + Height. An apron of 560 puts the bottom at -960.
    /// </summary>
    public Box Area => new(-Screen.Width / 2, Bottom - Apron, Screen.Width, Height + Apron);

    /// <summary>After the last land, they come round again from the second.</summary>
    public static Land At(int index) => index == 0 ? All[0] : All[1 + ((index - 1) % (All.Count - 1))];

    /// <summary>
    /// Mirroring flips x alone: (220, -140) becomes (-220, -140). Both ends lie at x 0, so a
    /// mirrored road still meets its neighbours.
    /// </summary>
    private static Road Winding((int X, int Y)[] bends, bool mirrored = false, int levels = LevelsPerLand) =>
        new(levels, RunIn, bends.Select(bend => (mirrored ? -bend.X : bend.X, bend.Y)));
}
