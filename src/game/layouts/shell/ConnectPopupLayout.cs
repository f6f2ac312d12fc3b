/*
 * Builds the popup hidden and parked above the screen, then hands its pieces to an Fbanim on the
 * same root. The caller gets that root, not the holder round it, and the holder's offset is what
 * makes the slide end in the middle.
 */
namespace Wobblix;

/// <summary>The map's popup that invites the player to bring friends in.</summary>
public static class ConnectPopupLayout
{
    /// <summary>The local y to which the level-start board slides it, which is to be the middle of the screen.</summary>
    private const float ShownY = 1.5f;

    public static SceneObject Build(SceneObject screen, float depth)
    {
        // The holder hangs 1.5 units low, so a root at local y 1.5 comes out at -1.5 + 1.5 = 0,
        // level with the screen's middle. Parked at 16, it is 14.5 units above that.
        SceneObject holder = screen.Child("SocialPopup", y: -ShownY * screen.PixelsPerUnit, z: depth);
        SceneObject root = holder.Child("FBpopup").Hidden();
        root.PlaceLocal(y: 16);
        root.Overlay("Shade").Sized(Screen.Width, Screen.Height + 8);

        PopupFrame frame = PopupFrame.On(root, "Friends", 900, 680, y: -20, Fbanim.TextScale);
        SceneObject lives = root.Child("Lives", y: 70);
        lives.Picture("Heart", Art.Kit.Heart, x: -280).Sized(120);
        lives.Text("Caption", "more lives?", Kit.Heading(84), x: 60);
        (SceneObject rosette, SceneObject close) = frame.AddClose("FBpopClose");
        return root.With(new Fbanim
        {
            Fbtitle = frame.Title.Owner,
            Fbtitlebg = frame.TitlePlate,
            Fbbgleftjoint = frame.Left,
            Fbbgrightjoint = frame.Right,
            Fbbg = frame.Panel,
            Fbwant = Line(root, "Do you want", y: 175),
            Fblives = lives,
            Fbconnectwith = Line(root, "Connect with your friends!", y: -50),
            Fbbtn = root.TextButton("Messanger", "Invite", Candy.Blue, 420, y: -190, icon: Art.Kit.IconFriends).Routed(),
            Fbcloseejoint = rosette,
            Fbclosebtn = close,
        });
    }

    /// <summary>
    /// Made for the scale Fbanim.TextScale, the same one that the popup's frame is given.
    /// </summary>
    private static SceneObject Line(SceneObject root, string text, float y) =>
        root.Child("Line", y: y).FullSizeAt(Fbanim.TextScale).With(new Label(text, Kit.Body(44)));
}
