/*
 * Builds the level-start board, the announcement of a new booster and the purchase note, and hands
 * their parts to one TargetBoard script, which Build returns. Each of the three pages hangs on a
 * rail made by Sliding, so the script can move it between fixed numbers. Labels that depend on the
 * level or booster start empty. Slots and Marks share their spacing, so each tick and cross falls
 * on its slot.
 */
namespace Wobblix;

/// <summary>The level-start board, and the overlay, the note and the announcement that its script also shows.</summary>
public static class LevelStartLayout
{
    private const float SlotY = -82;
    private const float SlotSpacing = 200;

    public static TargetBoard Build(SceneObject screen)
    {
        SceneObject root = Sliding(screen, "LevelStart", MapDepth.Board, TargetBoard.BoardOpenY, TargetBoard.PageAwayY);
        SceneObject chef = root.Child("Chef", -640, -250);
        Mascot.Build(chef, Mood.Waving, scale: 0.95f);
        SceneObject panel = root.IcedPanel("Panel", 820, 800, y: 10);
        SceneObject title = root.Child("Title", y: 402);
        // The wrappers sit at half the plate's width of 460, so change all three together.
        title.Wrapper("WrapperLeft", -230, 0);
        title.Wrapper("WrapperRight", 230, 0);
        Label levelNumber = title.TitlePlate("Plate", "", 460).Caption();
        // These are the full stars, which start hidden; their empty sockets stay in view.
        SceneObject[] stars = [Star(root, -1), Star(root, 0), Star(root, 1)];
        SceneObject goal = root.Well("Goal", 660, 88, y: 120);
        root.Text("Invitation", "Choose your boosters", Kit.Body(32), y: 36);
        // Subtracting 1 centres a row of three, at -200, 0 and 200. Marks makes ticks and crosses
        // for three slots too, so another booster would need changes in both.
        PreLevelSlot[] slots = [.. PreLevelBooster.All.Select((booster, i) => Slot(root, booster, (i - 1) * SlotSpacing))];
        Marks(root.Child("Marks", y: SlotY + 56));

        // One step deeper than the announcement, so that it dims the board but not the box. It is
        // a separate object and has to be shown and hidden along with the news.
        SceneObject backing = screen.Overlay("AnnouncementBacking", MapDepth.Announcement + 1).Hidden();
        SceneObject news = Sliding(
            screen, "Announcement", MapDepth.Announcement, TargetBoard.AnnouncementOpenY, TargetBoard.AnnouncementAwayY).Hidden();
        SceneObject box = news.Dialog("Box", "New booster!", 860, 740);
        box.Rays("Rays", 520, y: 100);
        Decor.ChasingSparks(box.Child("Sparks", y: 115), 380, 290);

        // The initialiser also creates objects, in the order written, so its buttons join root
        // after the slots and marks. The click router acts on names: renaming TR_Play, TR_Close or
        // BlackImage changes what a press does.
        return screen.Child("TargetBoard").Add(new TargetBoard
        {
            LS_TargetBoard = root,
            Bg1 = title,
            Bg2 = panel,
            levelno_text = levelNumber,
            star1 = stars[0],
            star2 = stars[1],
            star3 = stars[2],
            Targetscore = goal,
            target_Score = goal.Text("Caption", "", Kit.Body(44) with { MaxWidth = 600 }),
            Slots = slots,
            PlayButton = root.TextButton("TR_Play", "Play", Candy.Green, 420, y: -254, height: 130, icon: Art.Kit.IconPlay)
                .Routed(),
            TR_Close = root.CloseButton("TR_Close", 378, 376).Routed(),
            FB_Share = root.IconButton("FB_Share", Art.Kit.IconShare, Candy.Blue, 300, -254).Hidden(),
            Invitefriengsbg = chef,
            BlackImage = screen.Overlay("BlackImage", TargetBoard.PageOverlayDepth, opacity: 0.55f).Routed(),
            Buy_succesPage = PurchaseNote(screen),
            boosterunlock = news,
            blackbg = backing,
            BoosterPicture = box.Picture("Booster", Art.Boosters.JellyPopper, y: 110).Sized(270).Breathing().Sprite,
            boostername = box.Text("Name", "", Kit.Heading(68), y: -100),
            boosternametxt = box.Text("FirstLine", "", Kit.Body(42), y: -195),
            boosternametxt2 = box.Text("SecondLine", "", Kit.Body(42), y: -250),
        });
    }

    /// <summary>A page that waits out of view, and stands in the middle once it has slid to its open place.</summary>
    private static SceneObject Sliding(SceneObject parent, string name, float depth, float openY, float awayY)
    {
        // The rail is lowered by openY, so a page slid to openY ends at 0. With openY 3, the rail
        // lies at -3 and the open page at -3 + 3.
        SceneObject rail = parent.Child(name + "Rail", z: depth);
        rail.PlaceLocal(y: -openY);
        SceneObject page = rail.Child(name);
        page.PlaceLocal(y: awayY);
        return page;
    }

    /// <param name="side">-1, 0 or 1.</param>
    private static SceneObject Star(SceneObject root, int side)
    {
        float size = side == 0 ? 170 : 140;
        SceneObject socket = root.Picture("Socket", Art.Kit.StarEmpty, side * 165, side == 0 ? 258 : 242);
        socket.Sized(size).Turned(side * -14);
        // The full star is a child of its socket and so takes over its place and tilt. Sides -1, 0
        // and 1 give BoardStar1, BoardStar2 and BoardStar3.
        return socket.Picture($"BoardStar{side + 2}", Art.Kit.Star).Sized(size).Hidden();
    }

    private static PreLevelSlot Slot(SceneObject root, PreLevelBooster booster, float x)
    {
        const float Size = 164;
        SceneObject slot = root.Child(booster.SlotName, x, SlotY);
        // The lock and the button are built on the same spot, and PreLevelSlot receives both to
        // choose between them.
        SceneObject locked = slot.Picture("Locked", Art.Kit.RoundGrey).Sized(Size);
        locked.Picture("Icon", Art.Kit.IconLock, y: 18).Sized(84);
        locked.Text("From", $"Level {booster.FromLevel}", Kit.Heading(27, Candy.Grey), y: -36);

        SceneObject button = slot.IconButton("Plus", booster.Picture, Candy.Blue, size: Size).Routed();
        // The first child is the kit's "Swell" object, so the badges added to it grow with the
        // button on hover. This relies on the kit adding that child first.
        SceneObject face = button.Children[0];
        // The count and the plus share one corner. The slot gets the count's label, to write in,
        // but the plus as a whole object.
        Label count = face.Badge("Count", "", 58, -54, size: 64).Caption();
        SceneObject plus = face.Badge("None", "+", 58, -54, Candy.Green, size: 64);
        return new PreLevelSlot(booster, button, plus, count, face, locked);
    }

    private static void Marks(SceneObject marks)
    {
        // The fields without a suffix belong to the left slot, those with _H to the middle one and
        // those with _V to the right one.
        marks.Add(new SelectedBoosterAnim
        {
            RightMark = Tick(-1),
            WrongMark = Cross(-1),
            RightMark_H = Tick(0),
            WrongMark_H = Cross(0),
            RightMark_V = Tick(1),
            WrongMark_V = Cross(1),
        });

        SceneObject Tick(int side) => Mark("Tick", side, SelectedBoosterAnim.TickScale, Art.Kit.RoundGreen, Art.Kit.IconTick);

        SceneObject Cross(int side) => Mark("Cross", side, SelectedBoosterAnim.CrossScale, Art.Kit.RoundRed, Art.Kit.IconClose);

        SceneObject Mark(string name, int side, float scale, Picture plate, Picture icon)
        {
            // The 56 here and the 56 in the parent's y put the mark up and right of its slot's
            // middle: for the right slot at (200, -82), that is (256, -26).
            SceneObject mark = marks.Child(name, (side * SlotSpacing) + 56).FullSizeAt(scale);
            mark.Picture("Plate", plate).Sized(76).Picture("Icon", icon, y: 3).Sized(50);
            return mark;
        }
    }

    private static SceneObject PurchaseNote(SceneObject screen)
    {
        // Sliding brings an open page to its parent's origin, so this object decides where the
        // open note stands.
        SceneObject place = screen.Child("NotePlace", y: -455);
        SceneObject note = Sliding(place, "PurchaseDone", MapDepth.Note, TargetBoard.NoteOpenY, TargetBoard.NoteAwayY);
        SceneObject panel = note.Panel("Panel", 640, 150);
        panel.Picture("Plate", Art.Kit.RoundGreen, -225, 2).Sized(84).Picture("Icon", Art.Kit.IconTick, y: 3).Sized(54);
        panel.Text("Caption", "Purchase complete!", Kit.Body(42), 45, 4);
        return note;
    }
}
