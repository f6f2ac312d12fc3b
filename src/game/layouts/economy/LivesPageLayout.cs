/*
 * Fills the lives page on an object that already hangs on a sliding rail. The close button is made
 * first, since the refill action needs its Closeit. The visible parts are then created and handed
 * to one GetMoreLifeAnim on the page, and the time and lives labels go to an UpdateLives on the
 * rail above it. The page must therefore have a parent before Build is called.
 */
namespace Wobblix;

/// <summary>The page that shows the lives and sells a full set.</summary>
public static class LivesPageLayout
{
    private const float RowWidth = 880;
    private const float TitleY = 392;
    private const float RefillY = -80;
    private const float FriendsY = -265;

    public static void Build(SceneObject page)
    {
        // The close button slides its parent, so it hangs on the page itself, in front of the parts that are built after it.
        SceneObject close = page.IconButton("LivesClose", Art.Kit.IconClose, Candy.Red, 486, 366, size: 104);
        close.PlaceLocal(z: -0.01f);
        // The Refill button takes this through With further down, so it has to exist before the
        // parts do. It holds the same Closeit that is added to the close button here.
        var refill = new RefillLives { CloseButton = close.Add(new Closeit()) };

        // An initializer runs from top to bottom, so this order is also the order in which the
        // children are built, with the wells before the texts that lie on them. CloseJoint shares
        // the spot 486, 366 with the close button and is built after it, so only the button's z
        // keeps it in front.
        GetMoreLifeAnim parts = page.Add(new GetMoreLifeAnim
        {
            Lifeborad = page.IcedPanel("Board", 1040, 830, y: -15),
            Titlebg = TitleBar(page),
            Getlivestext = page.Text("Title", "Get More Lives", Kit.Heading(58), y: TitleY + 7).Owner,
            Msgparent = page.Well("Message", RowWidth, 225, y: 135),
            Title1 = page.Text("Line1", "A lost life comes back", Kit.Body(38), 110, 205).Owner,
            Title2 = page.Text("Line2", "every 15 minutes.", Kit.Body(38), 110, 160).Owner,
            Newlife = page.Text("NextLife", "Next life", Kit.Heading(44), -50, 80).Owner,
            Heart = page.Picture("Heart", Art.Kit.Heart, -310, 135).Sized(220),
            Displaytime = page.Picture("TimePlate", Art.Kit.BarTrack, 245, 80).Sized(290, 80),
            Bg2 = page.Well("RefillRow", RowWidth, 165, y: RefillY),
            Puchasefull = page.Text("RefillNote", "Full set\nof lives", Kit.Body(40), -120, RefillY + 3).Owner,
            Heartx5 = FiveHearts(page.Child("FiveHearts", -335, RefillY)),
            GetmorelifeBT = page.PriceButton("RefillLives", "Refill", RefillLives.Price, 400, 220, RefillY).With(refill),
            Getmorebg = page.Well("FriendsRow", RowWidth, 165, y: FriendsY),
            Getextra = page.Text("FriendsNote", "No friends\nconnected", Kit.Body(40), -120, FriendsY + 3).Owner,
            // Grey, since no social network stands behind it.
            Fb = page.TextButton("AskFriends", "Ask friends", Candy.Grey, 400, 220, FriendsY).With(new Buttonfbasklives()),
            Clostbtnjoint = page.Picture("CloseJoint", Art.Kit.Rosette, 486, 366).Sized(135),
            Closebtn = close,
        });

        Decor.Jelly(parts.Getmorebg, colour: 4, -370, -36, 100);
        Decor.Jelly(parts.Getmorebg, colour: 2, -298, -52, 100);
        parts.Displaytime.Picture("Clock", Art.Kit.Clock, -130, 4).Sized(100);

        // On the rail, which is never hidden, so that the labels are current whenever the page opens.
        page.Parent!.Add(new UpdateLives
        {
            TimerTexts = [parts.Displaytime.Text("Time", "", Kit.Heading(46) with { Outline = null }, 22, 2)],
            LivesTexts = [parts.Heart.Text("Lives", "", Kit.Heading(96, Candy.Red) with { MaxWidth = 135 }, y: 8)],
        });
    }

    private static SceneObject TitleBar(SceneObject page)
    {
        const float Width = 580;
        SceneObject bar = page.Child("TitleBar", y: TitleY);
        // The wrapper ends sit at -290 and 290, the two ends of the plate, and are built first so
        // that the plate covers their inner sides.
        bar.Wrapper("WrapperLeft", -Width / 2, 0);
        bar.Wrapper("WrapperRight", Width / 2, 0);
        bar.TitlePlate("Plate", "", Width);
        return bar;
    }

    private static SceneObject FiveHearts(SceneObject bunch)
    {
        // The side hearts lean outwards, as a positive turn is anticlockwise. The front heart is
        // built last to overlap both, and it carries the count.
        bunch.Picture("Left", Art.Kit.Heart, -42, 14).Sized(90).Turned(20);
        bunch.Picture("Right", Art.Kit.Heart, 42, 14).Sized(90).Turned(-20);
        bunch.Picture("Front", Art.Kit.Heart, y: -6).Sized(130).Text("Count", "x5", Kit.Heading(46, Candy.Red), y: 6);
        return bunch;
    }
}
