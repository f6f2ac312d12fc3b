namespace Wobblix;

/// <summary>The friends popup and the requests popup. They lie over every scene, and each has a window for its list.</summary>
public static class SocialPopupsLayout
{
    /// <summary>Friends lie 2.5 by 0.8 units apart and requests 1.05, which this turns into the sizes below.</summary>
    private const float PixelsPerUnit = 120;
    private const float TileWidth = 300;
    private const float TileHeight = 96;
    private const float RowHeight = 126;

    private const float DialogWidth = 800;
    private const float DialogHeight = 970;
    private const float DialogY = -18;
    private const float TabsY = 335;
    private const float ButtonsY = -408;

    private static readonly Box List = Box.Around(new Vector2(0, -35), new Vector2(2 * TileWidth, 5 * RowHeight));

    public static Template FriendTile { get; } = new("Friend", tile =>
    {
        tile.Picture("Card", Art.Social.Card).Sized(TileWidth - 6, TileHeight - 4);
        GetImage friend = tile.Add(new GetImage
        {
            FriendImg = tile.Framed(Art.Social.Portrait, 74, 74, x: -102, y: 1),
            NameText = tile.Text("Name", "", SocialParts.Line(27, room: 136), x: -59, y: 1),
        });
        SceneObject box = TickBox(tile, x: 110, size: 54);
        box.Add(new SelectThis { ParentDetails = friend, Tick = box.Children[^1] });
    });

    public static Template RequestRow { get; } = new("Request", row =>
    {
        row.Picture("Card", Art.Social.Card).Sized(List.Width - 6, RowHeight - 6);
        row.Picture("Heart", Art.Kit.Heart, x: 152).Sized(70);
        Request request = row.Add(new Request
        {
            ProfilePic = row.Framed(Art.Social.Portrait, 96, 96, x: -236, y: 1),
            NameText = row.Text("Name", "", Kit.Heading(38) with { Alignment = Alignment.Left, MaxWidth = 280 }, -172, 22),
            InfoText = row.Text("Info", "", SocialParts.Line(28, room: 280), -172, -24),
        });
        SceneObject box = TickBox(row, x: 242, size: 72);
        box.Add(new SelectRequest { ParentDetails = request, Tick = box.Children[^1] });
    });

    /// <summary>The exit page finds an open one by this name.</summary>
    public static Template RequestsPopup { get; } = new("RequestsListPopup(Clone)", popup =>
    {
        BuildFrame(popup, "Messages", ["Asks", "Gifts"], firstPlace: new(0, RowHeight / 2), isRequests: true);
        SceneObject send = popup.TextButton("SendLives", "Send", Candy.Green, 340, y: ButtonsY, height: 100, icon: Art.Kit.Heart);
        send.Caption().Style = Kit.Heading(42);
        send.Add(new LivesHandler { AcceptTexture = Art.Kit.PillOrange, Caption = send.Caption() });
        popup.Add(new RequestListDat { SendLives = send });
    });

    /// <summary>Builds the camera of both popups, and the friends popup, whose parts the exit page shows and hides.</summary>
    /// <returns>The areas that hold the tiles of its two tabs.</returns>
    public static SceneObject[] BuildFriends(SceneObject parent, ExitPage page)
    {
        SceneObject holder = parent.Child("Social Popups");
        holder.PixelsPerUnit = PixelsPerUnit;
        holder.KeepAcrossScenes();
        page.PopupCamera = holder.Window("PopupCamera", TopLayer.SocialPopup, Screen.Whole);
        SceneObject popup = holder.Child("FriendListPopup");
        popup.PlaceLocal(y: Scroll.ParkedY);

        // The second column lies to the left of the first.
        var firstPlace = new Vector2(TileWidth / 2, TileHeight / 2);
        Frame frame = BuildFrame(popup, "Ask for lives", ["All friends", "Playing"], firstPlace, isRequests: false);
        SceneObject selectAll = popup.TextButton("SelectAll", "", Candy.Purple, 310, -165, ButtonsY, height: 100);
        selectAll.Add(new SelectAllFriends
        {
            SelectText = selectAll.Caption(),
            SelectDeselectTextures = [Art.Kit.PillPurple, Art.Kit.PillBlue],
        });
        SceneObject ask = popup.TextButton("AskLives", "Ask", Candy.Green, 310, 165, ButtonsY, height: 100, icon: Art.Kit.Heart);
        (page.Tint, page.BG, page.Close) = (frame.Tint, frame.Dialog, frame.Close);
        (page.AllFriends, page.AppFriends) = (frame.Tabs[0], frame.Tabs[1]);
        (page.SelectAll, page.Send) = (selectAll, ask.With(new AskLives()));
        (page.FriendListPopup, page.ScrollCamera) = (popup, frame.Window);
        return frame.Areas;
    }

    /// <param name="firstPlace">The middle of the first entry: right of the list's middle, and below its top.</param>
    private static Frame BuildFrame(SceneObject popup, string title, string[] tabNames, Vector2 firstPlace, bool isRequests)
    {
        (popup.PixelsPerUnit, popup.Layer) = (PixelsPerUnit, (int)TopLayer.SocialPopup);

        // Tall enough to shield the screen all the while the popup slides in.
        SceneObject tint = popup.Overlay("Tint").Sized(Screen.Width, Screen.Height + (2 * Scroll.ParkedY * PixelsPerUnit));
        SceneObject dialog = popup.Dialog("BG", title, DialogWidth, DialogHeight, y: DialogY);
        dialog.Well("Well", List.Width + 24, List.Height + 20, y: List.Centre.Y - DialogY);

        Camera window = popup.Window("ScrollCamera", TopLayer.SocialList, List, y: List.Centre.Y);
        window.Owner.Hide();
        SceneObject list = popup.Child("List", firstPlace.X, List.Max.Y - firstPlace.Y);
        list.Layer = (int)TopLayer.SocialList;
        list.Child("DragArea", z: 10).With(new HitBox(Screen.Width, 2 * Screen.Height)).Tag = Scroll.DragTag;
        SceneObject[] areas = [list.Child("First Area"), list.Child("Second Area").Hidden()];

        SceneObject Tab(int tab) => popup.TextButton(tabNames[tab], tabNames[tab], Candy.Blue, 270, (tab * 280) - 140, TabsY, 76)
            .With(new TabSelector { ScrollAreas = areas, CurrentArea = tab, IsRequestsPopup = isRequests });
        SceneObject close = popup.CloseButton("SocialClose", (DialogWidth / 2) - 34, DialogY + (DialogHeight / 2) - 34)
            .With(new ClosePopup { Popup = popup, ScrollCamera = window.Owner, IsRequestPopup = isRequests });

        // The list moves half of each scaled step, so a factor of 2 keeps it under the pointer.
        popup.Add(new Scroll { ScrollCamera = window, ScrollSmoothFactor = 2, ScrollAreas = areas, IsRequestPopup = isRequests });
        return new Frame(tint, dialog, close, [Tab(0), Tab(1)], window, areas);
    }

    /// <summary>Its last child is the tick.</summary>
    private static SceneObject TickBox(SceneObject entry, float x, float size)
    {
        SceneObject box = entry.Child("TickBox", x).With(new HitBox(size * 1.3f, size * 1.3f));
        box.Picture("Hollow", Art.Kit.BadgeGrey).Sized(size);
        box.Picture("Tick", Art.Kit.BadgeGreen).Sized(size).Picture("Icon", Art.Kit.IconTick).Sized(size * 0.7f);
        return box;
    }

    /// <summary>What both popups are made of.</summary>
    private sealed record Frame(
        SceneObject Tint, SceneObject Dialog, SceneObject Close, SceneObject[] Tabs, Camera Window, SceneObject[] Areas);
}
