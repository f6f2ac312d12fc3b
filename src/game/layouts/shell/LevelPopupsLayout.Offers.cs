/*
 * Builds four of the level scene's popups, hidden, and records their parts in the Popcontroller
 * passed in. The two continue popups and the skip-level board start from OfferFrame, while
 * LevelFail sets up its own root and asks PopupFrame for a panel placed higher. Gain, Purse,
 * Choices and SkipButton are shared by the two continue popups. Nothing is opened here: Build
 * calls the four methods, then passes the returned objects and several recorded texts to
 * PopUpNavigator, so all four have to run before that.
 */
using static Wobblix.PopupFrame;

namespace Wobblix;

// The two continue popups, the skip-level board and the level-failed popup.
public static partial class LevelPopupsLayout
{
    /// <summary>
    /// The middle of an offer's left column, which holds the picture and the "Give up" button;
    /// TextX is the middle of the right one. Both count in pixels from the middle of a panel 1040
    /// wide, which reaches from -520 to 520.
    /// </summary>
    private const float PictureX = -270;
    private const float PictureY = 95;
    private const float TextX = 165;
    private const float ButtonY = -165;

    /// <returns>Its skip button.</returns>
    private static SceneObject OutOfMoves(SceneObject popups, Popcontroller parts)
    {
        PopupFrame frame = OfferFrame(popups, "OutOfMoves", "Out of moves");
        (parts.NomoveBg, parts.JointleftNm, parts.JointrightNm) = (frame.Panel, frame.Left, frame.Right);
        (parts.TitlebgNm, parts.TitlenameNm) = (frame.TitlePlate, frame.Title.Owner);
        // A child of the panel, so it moves along with it. OutOfTime hangs its clock on the root
        // and stores it in parts instead; the same coordinates fit both because the panel lies at
        // y 0.
        frame.Panel.Picture("Icon", Art.Shell.MoreMoves, PictureX, PictureY);
        parts.AddNm = Gain(frame.Root, "+5 moves");
        (parts.TotalcoinsbgNm, parts.TotalcoinstextNm) = Purse(frame.Root);
        (parts.ContinueNm, parts.EndgamebtnNm) = Choices(frame.Root, "keepmoving", StoreManager.moves_amt);
        (parts.ClosejointNm, parts.ClosebtnNm) = frame.AddClose("endgame");
        return SkipButton(frame, "SkipMoveLevel");
    }

    /// <returns>Its skip button.</returns>
    private static SceneObject OutOfTime(SceneObject popups, Popcontroller parts)
    {
        PopupFrame frame = OfferFrame(popups, "OutOfTime", "Out of time");
        (parts.NotimeBg, parts.Jointleft, parts.Jointright) = (frame.Panel, frame.Left, frame.Right);
        (parts.Titlebg, parts.Titlename) = (frame.TitlePlate, frame.Title.Owner);
        parts.Timeicon = frame.Root.Picture("Icon", Art.Kit.Clock, PictureX, PictureY).Sized(250);
        parts.Add = Gain(frame.Root, "+15 seconds");
        (parts.Totalcoinsbg, parts.Totalcoinstext) = Purse(frame.Root);
        (parts.Continue, parts.Endgamebtn) = Choices(frame.Root, "Time_keepmoving", StoreManager.time_amt);
        (parts.Closejoint, parts.Closebtn) = frame.AddClose("endgame");
        return SkipButton(frame, "SkipTimeLevel");
    }

    /// <summary>
    /// The root starts hidden, so a popup can be filled without being seen. Keeping the panel at y
    /// 0 lets callers use one set of coordinates for children of the panel and of the root. A shade
    /// made here belongs to the root, and so comes and goes with that one popup.
    /// </summary>
    private static PopupFrame OfferFrame(SceneObject popups, string name, string title, bool hasOwnShade = false)
    {
        SceneObject root = popups.Child(name).Hidden();
        if (hasOwnShade)
        {
            root.Overlay("Shade");
        }

        PopupFrame frame = PopupFrame.On(root, title, 1040, 700, y: 0);
        frame.Panel.Rays("Rays", 400, PictureX, PictureY).Tinted(Kit.Gold);
        return frame;
    }

    /// <summary>
    /// Returns the group and not its texts, so that both lines move or scale as one. Their offsets
    /// count from the group: the lead lands at 150 + 55 = 205, the amount at 150 - 25 = 125.
    /// </summary>
    private static SceneObject Gain(SceneObject root, string gain)
    {
        SceneObject group = root.Child("Gain", TextX, 150);
        group.Text("Lead", "Keep going with", Kit.Body(38), y: 55);
        group.Text("Amount", gain, Kit.Heading(84) with { MaxWidth = 520 }, y: -25);
        return group;
    }

    /// <summary>
    /// The total starts empty and is reached later through the caption that Build hands to
    /// PopUpNavigator. It hangs on the root beside the well, not inside it, so its x has to include
    /// TextX.
    /// </summary>
    private static (SceneObject Well, SceneObject Total) Purse(SceneObject root)
    {
        SceneObject well = root.Well("Purse", 480, 92, TextX, 0);
        well.Text("Lead", "You have", Kit.Body(36), x: -120);
        well.Picture("Coin", Art.Kit.Coin, x: 20).Sized(66);
        // The coin, 66 wide around x 20, ends at 53 from the well's middle, so the number starts
        // at 64 and runs to the right. At its full 155 it stops at 219, within the well's half
        // width of 240.
        TextStyle style = Kit.Golden(50) with { Alignment = Alignment.Left, MaxWidth = 155 };
        return (well, root.Text("Total", "", style, TextX + 64, 2).Owner);
    }

    /// <summary>
    /// "Play on" covers -85 to 415 and "Give up" -425 to -115, which leaves 30 between them. "Give
    /// up" shares the name "endgame" with the close button of these popups, so the two count as one
    /// wherever names are compared; continueName tells the two popups apart.
    /// </summary>
    private static (SceneObject Continue, SceneObject GiveUp) Choices(SceneObject root, string continueName, int price) => (
        Offer(root.PriceButton(continueName, "Play on", price, 500, TextX, ButtonY, height: 132)),
        Offer(root.TextButton("endgame", "Give up", Candy.Red, 310, PictureX, ButtonY, height: 112)));

    /// <summary>It hangs on the panel's lower edge, so that the popup looks whole without it too.</summary>
    private static SceneObject SkipButton(PopupFrame frame, string name) =>
        Offer(frame.Panel.TextButton(name, "Skip level", Candy.Blue, 380, y: -328, height: 100, icon: Art.Kit.IconNext));

    /// <summary>
    /// Puts texts and buttons straight on the root and stores them one by one, so that they can be
    /// animated separately. The panel must stay a direct child of the root, because Build finds
    /// this popup's root through Bgqt.Parent.
    /// </summary>
    private static void SkipBoard(SceneObject popups, Popcontroller parts)
    {
        PopupFrame frame = OfferFrame(popups, "SkipLevel", "Skip level", hasOwnShade: true);
        SceneObject root = frame.Root;
        (parts.Bgqt, parts.Jointleftqt, parts.Jointrightqt) = (frame.Panel, frame.Left, frame.Right);
        (parts.Titlebgqt, parts.Titlenameqt) = (frame.TitlePlate, frame.Title.Owner);
        parts.Coinsimg = root.Picture("Coins", Art.Shell.CoinPile, PictureX, PictureY);
        parts.Description1 = root.Text("Lead", "A tough one?", Kit.Heading(62), TextX, 195).Owner;
        parts.Description2 = root.Text("Offer", "Win it right now for", Kit.Body(38), TextX, 122).Owner;
        parts.Patch = root.Well("Patch", 320, 108, TextX, 30);
        parts.Patch.Picture("Coin", Art.Kit.Coin, x: -80);
        // Empty until a price is written: Build passes this caption on as skiplevelcost, and that
        // of "Available" as skiptotalmoney.
        parts.Skiplevelcost = root.Text("Cost", "", Kit.Golden(72), TextX + 42, 32).Owner;
        parts.TotalcoinsSk = root.Text("Available", "", Kit.Body(34) with { MaxWidth = 340 }, PictureX, -35).Owner;
        parts.Description3 = root.Text("Warning", "Giving up costs a life.", Kit.Body(30), TextX, -62).Owner;
        parts.Skilyes = Offer(root.TextButton("Skip_Level_Yes", "Skip it", Candy.Green, 500, TextX, -190, 132, Art.Kit.IconNext));
        parts.Skipno = Offer(root.TextButton("Skip_Level_No", "Give up", Candy.Red, 310, PictureX, -190, height: 112));
    }

    /// <returns>The text that stands in for the friends' scores while they load.</returns>
    private static SceneObject LevelFail(SceneObject popups, Popcontroller parts)
    {
        SceneObject root = popups.Child("LevelFail").Hidden().With(new LFAnim());
        parts.LFBg1 = root.Picture("Glow", Art.Kit.Glow, y: 60).Sized(1700, 1300).Tinted(Colour.Hex(0x8A4FD8, 0.5f));
        parts.LFBgjointleft = root.Picture("CaneLeft", Art.Kit.Cane, -280, -220);
        parts.LFBgjointright = root.Picture("CaneRight", Art.Kit.Cane, 280, -220);
        // Reaches from -403 up to -233. The main panel, 630 high around y 110, ends at -205, so a
        // gap of 28 is left; change the place or height of one with the other in mind.
        parts.LFBgdown = root.Panel("SharePanel", 780, 170, y: -318);
        parts.Connecttext = root.Text("Invitation", "Dare a friend to try!", Kit.Body(36), -125, -312).Owner;
        parts.FB = Offer(root.TextButton("Messanger", "Share", Candy.Blue, 250, 215, -313, height: 92, icon: Art.Kit.IconChat));

        // The title is empty because its label is filled later, as the navigator's
        // FailedLevelNumber.
        PopupFrame frame = PopupFrame.On(root, "", 1000, 630, y: 110);
        (parts.LFBgtop, parts.LFjointleft, parts.LFjoinright) = (frame.Panel, frame.Left, frame.Right);
        (parts.LFTitlebg, parts.LFLevelnumber) = (frame.TitlePlate, frame.Title.Owner);
        parts.Lefchar = Mascot.Build(root, Mood.Sad, -255, 160, scale: 0.68f);
        parts.Oops = root.Text("Oops", "Oops!", Kit.Golden(96), 150, 275).Owner.Scaled(0.4f);
        parts.Failed = root.Text("Failed", "Level failed", Kit.Heading(62), 150, 170).Owner;
        parts.Youdint = root.Text("Reason", "You didn't reach the goal.", Kit.Body(36), 150, 90).Owner;
        // Parent of both buttons, so that moving or scaling it takes them along.
        parts.LFreplay = root.Child("Choices", y: -65);
        Offer(parts.LFreplay.IconButton("HomeBT", Art.Kit.IconHome, Candy.Orange, x: -255));
        Offer(parts.LFreplay.TextButton("LF_Replay", "Try again", Candy.Green, 480, 110, 0, 132, Art.Kit.IconReplay));
        (parts.LFCLosejointright, parts.LF_Close) = frame.AddClose("LF_Close");
        // Hidden by itself as well as through the root, so opening the popup doesn't reveal it; it
        // has to be shown separately.
        return root.Text("LoadingFriends", "Loading friends...", Kit.Heading(34), y: -470).Owner.Hidden();
    }
}
