/*
 * Builds the spin wheel's page and wires its parts together. The Multipliers table drives the
 * wheel: it gives the painted segments, the edge points and the values that Calc receives. Spinit
 * gets the wheel, the pointer and the labels of the box on the right, so those are created before
 * or while it is filled in. Dailynew is added at the end, after everything it hides.
 */
namespace Wobblix;

/// <summary>The spin wheel's page: the wheel on the left, the bet and the winnings on the right.</summary>
public static class SpinWheelLayout
{
    private const float WheelX = -360;
    private const float WheelY = 30;
    /// <summary>
    /// A full turn shared by the eight entries of Multipliers. If their number changes, this must
    /// change too, and so must the wheel's picture if it shows the segments.
    /// </summary>
    private const float SegmentDegrees = 45;
    private const int Bulbs = 16;

    /// <summary>
    /// Clockwise from the top, and whole, so that no prize is rounded down. They average 1.125. The first spin after opening
    /// starts from rest and favours the top left half, so the order keeps that one near the same average.
    /// </summary>
    private static readonly int[] Multipliers = [1, 0, 1, 2, 1, 1, 0, 3];

    private static readonly Vector2[] FireworkSpots = [new(-740, 330), new(0, 370), new(-760, -260), new(0, -330)];

    public static void Build(SceneObject page)
    {
        SceneObject hub = page.Child("WheelHub", WheelX, WheelY);
        hub.Rays("Rays", 1150);
        hub.Picture("Stand", Art.Wheel.Stand, y: -375);
        SceneObject wheel = hub.Picture("Wheel", Art.Wheel.Face);
        // The minus sign makes the segments run clockwise: index 3, the x2, is turned by -135
        // degrees. An edge point is a child of the wheel, so it turns with it.
        SceneObject[] edges = [.. Multipliers.Select((multiplier, i) => Segment(wheel, multiplier, -i * SegmentDegrees))];
        Rim(hub.Picture("Rim", Art.Wheel.Rim));
        SceneObject pointer = hub.Picture("Pointer", Art.Wheel.Pointer, y: 315);
        // refpoints and refValues pair up by index, as both follow the order of Multipliers.
        // Segment i reaches clockwise from its own edge point to that of segment i + 1.
        hub.Add(new Calc { refpoints = edges, refValues = [.. Multipliers], centerpoint = hub, Targetpoint = pointer });

        // It stands over the middle of the wheel but hangs on the page, so it does not turn with
        // the wheel.
        SceneObject spin = page.IconButton("SpinButton", Art.Kit.IconReplay, Candy.Green, WheelX, WheelY, 190);
        // IconButton asks for an icon, but this button shows a word, so the icon is hidden and the
        // caption is put on the face.
        spin.Find("Icon")!.Hide();
        spin.Find("Face")!.Breathing().Text("Caption", "SPIN", Kit.Heading(52, Candy.Green), y: 8);

        SceneObject box = page.Dialog("Box", "Lucky Wheel", 700, 820, 420, -20);
        box.Text("Note", "A free spin every day!", Kit.Body(34), y: -315);
        spin.Add(new Spinit
        {
            SpinWheel = wheel,
            Pointer = pointer,
            BetAmount = Bet(box.Child("Bet", y: 170)),
            ShortOfCoins = box.Text("ShortOfCoins", "Not enough coins", Kit.Heading(32, Candy.Red), y: 94).Owner,
            GetNo = Row(box, "Multiplier", Art.Wheel.Icon, y: 15),
            GetCoins = Row(box, "You win", Art.Kit.Star, y: -100),
            TotalMoney = Row(box, "Your coins", Art.Kit.Coin, y: -215),
            CoinShower = EconomyEffects.CoinShower,
        });

        page.Add(new SpinWheelAnim { SpinBtn = spin, CloseBtn = page.CloseButton("Spin_Close", 736, 356).Routed() });
        page.Add(new EffectInstanceSpinwheel
        {
            Effects = EconomyEffects.Fireworks,
            posi = [.. FireworkSpots.Select(spot => page.Child("FireworkSpot", spot.X, spot.Y))],
        });

        // Last, because it hides the page when it starts.
        page.Add(new Dailynew { maintime = 24, testnew = "SpinTimerStarted" });
    }

    /// <returns>A point on its anticlockwise edge.</returns>
    private static SceneObject Segment(SceneObject wheel, int multiplier, float degrees)
    {
        SceneObject segment = wheel.Child("Segment").Turned(degrees);
        segment.Text("Multiplier", FormattableString.Invariant($"x{multiplier}"), Kit.Heading(72), y: 212);
        for (int i = 0; i < multiplier; i++)
        {
            // Centres the row of coins: x3 gives -22, 0 and 22, x2 gives -11 and 11, and x0 draws
            // none. Dividing by 2f matters, because whole-number division would put the pair at 0
            // and 22.
            segment.Picture("Coin", Art.Kit.Coin, (i - ((multiplier - 1) / 2f)) * 22, 140).Sized(56);
        }

        // Half a segment anticlockwise from the segment's middle, so for the first one the point
        // lies at 22.5 degrees, 280 from the centre.
        return segment.Child("Edge").Turned(SegmentDegrees / 2).Child("Point", y: 280);
    }

    private static void Rim(SceneObject rim)
    {
        for (int i = 0; i < Bulbs; i++)
        {
            SceneObject bulb = rim.Child("Socket").Turned(360f * i / Bulbs).Picture("Bulb", Art.Wheel.Bulb, y: 302);
            // Odd bulbs start half a second late, which is the length of one fade, so neighbours
            // glow in turn.
            Tween.Fade(bulb, 0.3f).Over(0.5f).After(i % 2 * 0.5f).With(Ease.InExpo).PingPong();
        }
    }

    private static Label Bet(SceneObject row)
    {
        row.Text("Caption", "Your bet", Kit.Body(38), y: 88);
        row.Picture("Plate", Art.Kit.BarTrack).Sized(300, 100);
        row.IconButton("Spin_Minus", Art.Kit.IconMinus, Candy.Orange, -200).Routed();
        row.IconButton("Spin_Plus", Art.Kit.IconPlus, Candy.Orange, 200).Routed();
        return row.Text("BetAmount", "", Kit.Golden(62), y: 3);
    }

    private static Label Row(SceneObject box, string caption, Picture icon, float y)
    {
        SceneObject row = box.Well(caption, 550, 100, y: y);
        row.Picture("Icon", icon, -218, 2).Sized(80);
        row.Text("Caption", caption, Kit.Body(38) with { Alignment = Alignment.Left }, -165, 2);
        return row.Text("Value", "", Kit.Heading(56) with { MaxWidth = 170 }, 170, 4);
    }
}
