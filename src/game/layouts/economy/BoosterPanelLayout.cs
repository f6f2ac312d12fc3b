/*
 * Lays out the booster shop on a page and hands its parts to a BoosterPanel, which runs it. Most
 * parts are children of the page and not of the plate they lie on, so shared constants such as
 * TitleY and WalletY keep text and plate together.
 */
namespace Wobblix;

/// <summary>The panel that sells the boosters which are placed before a level.</summary>
public static class BoosterPanelLayout
{
    private const float TitleY = 372;
    private const float TitleWidth = 460;
    private const float PictureY = 45;
    private const float BuyY = -190;
    private const float WalletY = -365;

    public static void Build(SceneObject page)
    {
        SceneObject board = page.IcedPanel("Board", 860, 760);
        SceneObject portal = Portal(page.Child("PortalRail", y: PictureY));
        SceneObject wallet = page.Picture("Wallet", Art.Kit.BarTrack, y: WalletY).Sized(270, 80);
        wallet.Picture("Coin", Art.Kit.Coin, -114).Sized(104);
        // Name and coins are made beforehand because the panel takes each of them twice, as a
        // label and as the object that owns it.
        Label name = ScaledText(page, "BoosterName", "", Kit.Heading(60), y: 200);
        Label coins = ScaledText(page, "WalletCount", "", Kit.Golden(46) with { MaxWidth = 160 }, 22, WalletY + 2);
        // The wrappers stand at the ends of the title plate, 230 to either side. The rosette and
        // the close button share the point 396, 346 and have to move together.
        page.Add(new BoosterPanel
        {
            Boosterpage = board,
            Titleleftjoint = page.Wrapper("WrapperLeft", -TitleWidth / 2, TitleY),
            Titlerightjoint = page.Wrapper("WrapperRight", TitleWidth / 2, TitleY),
            Boostertitle = page.TitlePlate("TitlePlate", "", TitleWidth, y: TitleY),
            Boostertitletext = page.Text("Title", "Booster", Kit.Heading(60), y: TitleY + 7).Owner,
            Startwit = ScaledText(page, "StartWith", "Start a level with", Kit.Body(36), y: 268).Owner,
            Boostername = name.Owner,
            boostername_title = name,
            Portal = portal,
            booster1 = Offered(page, Art.Boosters.ColourBomb),
            booster2 = Offered(page, Art.Boosters.HorizontalPower),
            booster3 = Offered(page, Art.Boosters.VerticalPower),
            Coinsbg = page.Well("BuyWell", 560, 170, y: BuyY),
            Boosterbuy = page.PriceButton("BOOSTER_BUY", "Buy 3", BoosterPanel.Price, 460, y: BuyY).Routed(),
            Totalcoinsbg = wallet,
            Totalcoinsnew = coins.Owner,
            TotalCoins = coins,
            Closejoint = page.Picture("CloseJoint", Art.Kit.Rosette, 396, 346).Sized(135),
            Bpclose = page.IconButton("BPClose", Art.Kit.IconClose, Candy.Red, 396, 346, size: 104).Routed(),
        });
    }

    private static SceneObject Portal(SceneObject rail)
    {
        // Lowers the rail by PortalY, so that a portal at local height PortalY appears at
        // PictureY, behind the boosters.
        rail.PlaceLocal(y: rail.LocalPosition.Y - BoosterPanel.PortalY);
        SceneObject portal = rail.Child("Portal");
        portal.Rays("Rays", 520).Tinted(Colour.Hex(0xFFB52E));
        return portal;
    }

    /// <summary>
    /// The three boosters lie on the same spot. The "x3" here and the "Buy 3" on the button state
    /// the same amount and must change together.
    /// </summary>
    private static SceneObject Offered(SceneObject page, Picture picture)
    {
        SceneObject offered = page.Child("Offered", y: PictureY);
        offered.Picture("Picture", picture).Sized(230).Breathing();
        offered.Badge("Amount", "x3", 105, -75, size: 92);
        return offered;
    }

    /// <summary>
    /// Gives the text an object of its own, laid out for BoosterPanel.TextScale, so the panel can
    /// scale it apart from its surroundings.
    /// </summary>
    private static Label ScaledText(SceneObject page, string name, string text, TextStyle style, float x = 0, float y = 0) =>
        page.Child(name, x, y).FullSizeAt(BoosterPanel.TextScale).Add(new Label(text, style));
}
