/*
 * Builds the corner of the map bar and returns the coin label, so that the caller can wire it up.
 * The lives button and the coin plate are given the components that write their labels,
 * UpdateLives and CoinCounter, so the labels start empty here. CoinPlate is public and can be put
 * on another parent under another label name.
 */
namespace Wobblix;

/// <summary>The top left corner of the map: lives, coins and the button of the spin wheel.</summary>
public static class MapBarLayout
{
    /// <returns>The label of the coin count.</returns>
    public static Label Build(SceneObject screen)
    {
        SceneObject bar = screen.Child("MapBar", z: MapDepth.Hud);
        Lives(bar.Child("LivesButton", -745, 465));
        WheelButton(bar.Child("SpinWheelBtn", -845, 185));
        return CoinPlate(bar, ListenerClass.CoinCounterName, -780, 345).With(new HitBox()).Caption();
    }

    /// <summary>A coin on a chocolate plate, with the wallet's count.</summary>
    public static SceneObject CoinPlate(SceneObject parent, string labelName, float x, float y)
    {
        // The coin is centred near the plate's left end and its right edge is at -104 + 54 = -50.
        // The count, at most 140 wide round 22, starts at -48 and so stays clear of it.
        SceneObject plate = parent.Picture("Coins", Art.Kit.BarTrack, x, y).Sized(250, 80);
        Label count = plate.Text(labelName, "", Kit.Heading(46) with { Fill = Kit.Gold, Outline = null, MaxWidth = 140 }, 22, 2);
        count.Owner.Add(new CoinCounter());
        plate.Picture("Coin", Art.Kit.Coin, -104).Sized(108);
        return plate;
    }

    private static void Lives(SceneObject button)
    {
        // The hit box and the click component stay on the button, while the drawn parts hang on
        // Face, the object that HoverSwell is given. Anything new that should swell with the
        // button belongs under Face.
        SceneObject face = button.With(new HitBox(390, 110)).With(new Buttonlives()).Child("Face");
        button.Add(new HoverSwell(face));
        face.Picture("Plate", Art.Kit.BarTrack).Sized(320, 80);
        Label timer = face.Text("Timer", "", Kit.Heading(42) with { Outline = null, MaxWidth = 170 }, 12, 2);
        SceneObject heart = face.Picture("Heart", Art.Kit.Heart, -139).Sized(128).Beating();
        Label count = heart.Text("Lives", "", Kit.Heading(54, Candy.Red) with { MaxWidth = 78 }, y: 5);
        face.Picture("More", Art.Kit.RoundGreen, 152).Sized(88).Picture("Icon", Art.Kit.IconPlus, y: 3).Sized(56);
        button.Add(new UpdateLives { TimerTexts = [timer], LivesTexts = [count] });
    }

    private static void WheelButton(SceneObject button)
    {
        SceneObject face = button.With(new HitBox(170, 190)).Routed().Child("Face");
        button.Add(new HoverSwell(face));
        face.Picture("Wheel", Art.Wheel.Icon, y: 10).Sized(180).Breathing();
        face.TitlePlate("Ribbon", "Spin", 150, y: -70, height: 64);
    }
}
