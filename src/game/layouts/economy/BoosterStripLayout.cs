/*
 * Builds what a level needs for its boosters and connects it to the components that run it. Build
 * makes an icon per booster, then the buying popup, the mallet and the lock popup. Button, Popup,
 * Showcase and CoinLine supply the pieces, and Looks gives each booster its picture and effect.
 * Two orders matter throughout: icons follow Booster.All, while places on the strip and showcase
 * pictures follow Booster.Live.
 */
namespace Wobblix;

/// <summary>The level's boosters: the strip, its two popups, the Jelly Popper's swing and the coin count.</summary>
public static class BoosterStripLayout
{
    private const float StripY = -474;
    private const float Spacing = 150;
    private const float ButtonSize = 122;

    /// <summary>
    /// Every booster in Booster.All needs an entry, since Button looks it up without a check. Null
    /// means that the icon gets no effect.
    /// </summary>
    private static readonly Dictionary<Booster, (Picture Picture, Template? Effect)> Looks = new()
    {
        [Booster.JellyPopper] = (Art.Boosters.JellyPopper, null),
        [Booster.RainbowJelly] = (Art.Boosters.RainbowJelly, EconomyEffects.Rainbow),
        [Booster.RowRocket] = (Art.Boosters.Rocket, null),
        [Booster.ColumnRocket] = (Art.Boosters.Rocket, null),
        [Booster.CrossCutters] = (Art.Boosters.CrossCutters, EconomyEffects.Cutters),
        [Booster.OvenMittens] = (Art.Boosters.OvenMittens, EconomyEffects.Mittens),
        [Booster.FlavourBomb] = (Art.Boosters.FlavourBomb, EconomyEffects.FlavourBlast),
        [Booster.ColourChanger] = (Art.Board.JellyRed, null),
    };

    /// <param name="screen">The camera's object.</param>
    public static void Build(SceneObject screen)
    {
        SceneObject strip = screen.Child(ListenerClass.BoosterStripName, z: LevelDepth.Hud);
        MapBarLayout.CoinPlate(strip, ListenerClass.LevelCoinCounterName, 820, 497).Scaled(0.8f);
        // Boosters that aren't live get an icon too, because the array is read by Slot. Leaving
        // one out would shift those after it.
        BoosterIcon[] icons = [.. Booster.All.Select(booster => Button(strip, booster))];
        strip.Add(new ExtraPack
        {
            specialPacks_txt = [.. icons.Select(icon => icon.Count.Caption())],
            colorchangerPwr = icons[Booster.ColourChanger.Slot].Picture.Sprite,
        });

        // The variable holds the dialog box. The popup around it, with the shade, is its parent,
        // and that is what BoosterStrip receives as buyConformBox.
        SceneObject offer = Popup(screen, "BuyBoosterBox", 700);
        offer.TextButton("Boo_Conf_No", "No", Candy.Red, 300, -220, -215).Routed();
        offer.TextButton("Boo_Conf_Yes", "Buy 3", Candy.Green, 400, 165, -215).Routed();
        // Zip pairs boosters and pictures by position, which works because Showcase returns one
        // picture per live booster in the order of Booster.Live.
        strip.Add(new BoosterStrip
        {
            Icons = icons,
            lolipopanim = Popper(screen),
            lolipopanimeffect = EconomyEffects.Pop,
            buyConformBox = offer.Parent!,
            boostername = offer.Caption(),
            BoxPictures = Booster.Live.Zip(Showcase(offer, y: 65)).ToDictionary(),
            Discription = offer.Text("Description", "", Kit.Body(40) with { MaxWidth = 480 }, 150, 165),
            boostercost = CoinLine(offer, "Cost", Kit.Body(48) with { Fill = Kit.Plum }, y: 45),
            availablecoins = CoinLine(offer, "Available", Kit.Body(40), y: -60),
        });
        LockPopup(Popup(screen, "BoosterLock", 600));
    }

    private static BoosterIcon Button(SceneObject strip, Booster booster)
    {
        // The place is -1 for a booster that isn't live. The halving drops the remainder: with
        // seven live boosters, place 0 lands at -450, place 3 at 0 and place 6 at 450.
        int place = Array.IndexOf(Booster.Live, booster);
        SceneObject button = strip.Child(booster.Id, (place - (Booster.Live.Length / 2)) * Spacing, StripY);
        button.With(new HitBox(ButtonSize, ButtonSize)).Add(new Extrapack_btns());

        // A booster that can never be had would only be a dead button.
        button.Active = place >= 0;

        // The face swells under the pointer while the hit box stays on the button, so the area
        // that reacts keeps its size.
        SceneObject face = button.Child("Face");
        button.Add(new HoverSwell(face));
        face.Picture("Plate", Art.Kit.RoundBlue).Sized(ButtonSize);
        SceneObject locked = face.Picture("Locked", Art.Kit.RoundGrey).Sized(ButtonSize);
        locked.Badge("Badge", "", 44, -32, Candy.Purple).Picture("Padlock", Art.Kit.IconLock, y: 2).Sized(36);
        SceneObject highlight = face.Child("Highlight");
        highlight.Rays("Rays", 250).Tinted(Kit.Gold);
        // At 1.12 times the button's size, about 137 against 122, the plate stands out as a rim
        // around the blue one.
        highlight.Picture("Plate", Art.Kit.RoundOrange).Sized(ButtonSize * 1.12f).Breathing();
        SceneObject picture = face.Picture("Icon", Looks[booster].Picture, y: 4).Sized(88);
        // Both rockets share one picture, and the turn tells the column's from the row's.
        picture.Turned(booster == Booster.ColumnRocket ? 90 : 0);
        return new BoosterIcon(picture, locked, face.Badge("Count", "", 44, -32), highlight) { Effect = Looks[booster].Effect };
    }

    /// <summary>The mallet turns about the end of its handle. It is laid out at half size, and shown at scale 2.</summary>
    private static SceneObject Popper(SceneObject screen)
    {
        const float Hit = BoosterPowers.PopperSwingTime;
        SceneObject popper = screen.Child("JellyPopper", z: BoosterStrip.EffectDepth);
        SceneObject grip = popper.Child("Grip", 58, 18);
        // The picture is set off from the grip's origin, and the motion turns the grip, so the
        // mallet swings about that point.
        grip.Picture("Mallet", Art.Boosters.JellyPopper, -24, 34).Sized(90);
        // Draws back slowly to -54 degrees at 0.88 s, then strikes to 52 exactly at the motion's
        // end. PopperSwingTime must therefore stay above 0.88.
        Motion swing = new Motion("Swing", Hit)
            .Keys(grip, Channel.Angle, (0, 0), (0.3f, 14), (0.75f, -50), (0.88f, -54), (Hit, 52))
            .AtEnd(nameof(AnimFalse.CheckLastFrame));
        grip.With(new MotionPlayer(swing)).Add(new AnimFalse { GamePlayCam = screen });
        return popper;
    }

    /// <returns>The dialog, whose parent is the popup.</returns>
    private static SceneObject Popup(SceneObject screen, string name, float height)
    {
        SceneObject popup = screen.Child(name, z: LevelDepth.Popups);
        popup.Overlay("Shade");
        return popup.Dialog("Box", "", 1000, height, y: -20).With(new PausingDialog());
    }

    /// <summary>
    /// Expects the box that Popup returns, since the component goes on its parent.
    /// </summary>
    private static void LockPopup(SceneObject box)
    {
        box.Parent!.Add(new BoosterLockPopup
        {
            BoosterName = box.Caption(),
            LockBooster = Showcase(box, y: 10),
            UnlockText = box.Text("UnlockText", "", Kit.Body(52, wrapWidth: 440), 160, 60),
        });
        box.Badge("Badge", "", -140, -95, Candy.Purple, 110).Picture("Padlock", Art.Kit.IconLock, y: 3).Sized(74);
        box.TextButton("DiscriptPopupClose", "OK", Candy.Green, 300, 160, -130).Routed();
    }

    /// <summary>
    /// Stacks the pictures of all live boosters on one spot in the well. Callers depend on their
    /// order to find the one that belongs to a booster.
    /// </summary>
    private static SceneObject[] Showcase(SceneObject box, float y)
    {
        SceneObject well = box.Well("Showcase", 290, 290, -260, y);
        well.Rays("Rays", 300);
        return [.. Booster.Live.Select(booster => well.Picture("Picture", Looks[booster].Picture).Sized(230).Breathing())];
    }

    /// <summary>
    /// The coin's right edge is at -150, so the number begins 15 pixels after it. At its greatest
    /// width it ends at 215, inside the well's edge at 235.
    /// </summary>
    private static Label CoinLine(SceneObject box, string name, TextStyle style, float y)
    {
        SceneObject line = box.Well(name, 470, 90, 155, y);
        line.Picture("Coin", Art.Kit.Coin, -185).Sized(70);
        return line.Text("Amount", "", style with { Alignment = Alignment.Left, MaxWidth = 350 }, -135, 3);
    }
}
