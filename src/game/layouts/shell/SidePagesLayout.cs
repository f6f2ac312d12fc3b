/*
 * Builds the map's side buttons and its two side pages, and gives the TargetBoard the objects it
 * switches. The pages and the column each hang on a frame with its own pixels per unit, placed so
 * that the fixed positions in SidePage, which are in units, come out at the pixel positions chosen
 * here. Page makes the empty page that SettingsPage and About then fill.
 */
namespace Wobblix;

/// <summary>The map's column of side buttons, and the settings and about pages beside it.</summary>
public static class SidePagesLayout
{
    /// <summary>
    /// Size and open place of a page, in pixels of the screen. An open page reaches from 618 - 320
    /// = 298 to 938 across, and from -505 to 425 in height.
    /// </summary>
    public const float PageWidth = 640;
    public const float PageHeight = 930;
    public const float PageX = 618;
    public const float PageY = -40;
    public const float ButtonSpacing = 130;

    /// <summary>Makes the pages' fixed slide carry a page from the right edge of the screen to just beyond it.</summary>
    private const float PixelsPerUnit = 120;

    /// <summary>
    /// Where the column stands in pixels, normally and while it makes room for a page. At 225 its
    /// middle is 73 to the left of an open page's edge at 298.
    /// </summary>
    private const float ColumnRestX = 875;
    private const float ColumnAsideX = 225;

    /// <summary>In front of the overlay of a side page, and behind that of every other page.</summary>
    private const float ColumnDepth = -10.7f;

    /// <returns>The parent of the side pages.</returns>
    public static SceneObject Build(SceneObject screen, TargetBoard board, SceneObject helpCamera)
    {
        board.sideButtons = Column(screen);
        // Works back from the open place to the frame's origin. If OpenX were 2, the origin would
        // be 618 - 240 = 378, and a page at local x 2 would lie at 378 + 240 = 618.
        SceneObject pages = Frame(
            screen, "SidePages", PageX - (SidePage.OpenX * PixelsPerUnit), PageY - (SidePage.RestY * PixelsPerUnit));
        SettingsPage(Page(pages, "SettingsPage", "Settings"), board, helpCamera);
        About(Page(pages, "AboutPage", "About"));
        return pages;
    }

    /// <summary>An empty side page with its title and its close button, out of view.</summary>
    public static SceneObject Page(SceneObject pages, string name, string title)
    {
        // The position is in the units of the parent, so pages has to be the object that Build
        // returns; under another parent the same numbers would mean other distances.
        SceneObject page = pages.Dialog(name, title, PageWidth, PageHeight);
        page.LocalPosition = new Vector3(SidePage.AwayX, SidePage.RestY, SidePage.Depth);
        page.CloseButton("CloseSidePop", (PageWidth / 2) - 48, (PageHeight / 2) - 20).Routed();
        return page;
    }

    /// <summary>
    /// Scale and PixelsPerUnit change together, so things measured in pixels keep their size while
    /// one local unit covers 120 pixels of the screen.
    /// </summary>
    private static SceneObject Frame(SceneObject screen, string name, float x, float y)
    {
        SceneObject frame = screen.Child(name, x, y).Scaled(PixelsPerUnit / screen.PixelsPerUnit);
        frame.PixelsPerUnit = PixelsPerUnit;
        return frame;
    }

    private static SceneObject Column(SceneObject screen)
    {
        // SidePage.ColumnAsideX is in units, the constant of the same name here in pixels. The
        // origin is chosen so that the first lands on the second, and the child's x then brings
        // the column back to 875. The way between is 650 pixels, about 5.4 units.
        float originX = ColumnAsideX - (SidePage.ColumnAsideX * PixelsPerUnit);
        SceneObject column = Frame(screen, "SideColumn", originX, -455)
            .Child("SideButtons", ColumnRestX - originX, z: ColumnDepth);
        column.IconButton("Setting_Btn", Art.Kit.IconGear, Candy.Blue).Routed();
        column.IconButton("About_Btn", Art.Kit.IconInfo, Candy.Purple, y: ButtonSpacing).Routed();
        // This button is the topmost, so leaving it out when there is no store address makes no
        // gap.
        if (Settings.Current.StoreUrl != "")
        {
            column.IconButton("MG_Btn", Art.Kit.IconGames, Candy.Orange, y: 2 * ButtonSpacing).Routed();
        }

        return column;
    }

    /// <summary>
    /// The four rows lie at 288, 178, 68 and -42, and the buttons follow at -160 and -272. A fifth
    /// row would land at -152, on top of "How to play".
    /// </summary>
    private static void SettingsPage(SceneObject page, TargetBoard board, SceneObject helpCamera)
    {
        (board.sound_on, board.sound_off) = Choice(page, 0, "Sound", "Sound", Art.Kit.IconSound, Art.Kit.IconSoundOff);
        (board.music_on, board.music_off) = Choice(page, 1, "Music", "Music", Art.Kit.IconMusic, Art.Kit.IconMusicOff);
        (board.Hints_on, board.Hints_off) = Choice(page, 2, "Hints", "Hints", Art.Kit.IconHint, Art.Kit.IconHintOff);
        (board.Notific_on, board.Notific_off) = Choice(page, 3, "Reminder", "Notific", Art.Kit.IconBell, Art.Kit.IconBellOff);
        page.TextButton("Help", "How to play", Candy.Blue, 460, y: -160, height: 108, icon: Art.Kit.IconQuestion).Routed();
        page.TextButton("Setting_HomeBT", "Main menu", Candy.Orange, 460, y: -272, height: 108, icon: Art.Kit.IconHome).Routed();

        SceneObject freeCoins = page.Child("FreeCoins", y: -365);
        freeCoins.Picture("Coin", Art.Kit.Coin, x: -205).Sized(50);
        freeCoins.Text("Caption", "Free coins on the wheel!", Kit.Body(30), x: 25);
        page.Add(new SettingPageAnim { FreeCoinsImg = freeCoins, HelpCamera = helpCamera });
    }

    /// <summary>
    /// Both faces share one spot and "off" starts hidden; the stored choice isn't read here. The
    /// caption is what the player sees and routerName what the buttons are called, so "Reminder"
    /// can be reworded while its buttons stay Notific_On and Notific_Off.
    /// </summary>
    private static (SceneObject On, SceneObject Off) Choice(
        SceneObject page, int row, string caption, string routerName, Picture onIcon, Picture offIcon)
    {
        SceneObject well = page.Well(caption, 490, 100, y: 288 - (row * 110));
        well.Text("Caption", caption, Kit.Body(42) with { Alignment = Alignment.Left }, x: -218);
        return (Face("On", Candy.Green, onIcon), Face("Off", Candy.Grey, offIcon).Hidden());

        // The state is both the text on the button and the end of its name, so translating it
        // would also rename the button.
        SceneObject Face(string state, Candy candy, Picture icon) =>
            well.TextButton($"{routerName}_{state}", state, candy, 205, x: 135, y: -2, height: 90, icon).Routed();
    }

    private static void About(SceneObject page)
    {
        page.Picture("Logo", Art.Logo.Title, y: 265).Sized(440);
        Mascot.Build(page, Mood.Waving, y: 45, scale: 0.5f);
        page.Text("Story", "Wobble your way through\nthe bakery lands!", Kit.Body(34), y: -108);
        page.Text("Credits", "Made by Qorvel. Lettering: Open Sans.", Kit.Body(23), y: -188);

        SceneObject well = page.Well("Sharing", 500, 165, y: -305);
        well.Text("Caption", "Tell your friends", Kit.Body(28), y: 52);
        List<(string Name, Picture Icon, Candy Candy)> buttons =
        [
            ("Twitter", Art.Kit.IconAnnounce, Candy.Blue),
            ("Messanger", Art.Kit.IconMail, Candy.Purple),
            ("Whatsup", Art.Kit.IconChat, Candy.Green),
        ];
        if (Settings.Current.SocialPageUrl != "")
        {
            buttons.Add(("FBLikeNew", Art.Kit.IconLike, Candy.Pink));
        }

        foreach ((int index, (string name, Picture icon, Candy candy)) in buttons.Index())
        {
            // Centres the row for any count: three buttons stand at -115, 0 and 115, four at
            // -172.5, -57.5, 57.5 and 172.5. Dividing by 2f matters, since whole-number division
            // would push four buttons off centre. Five would reach 280, past the well's half width
            // of 250.
            well.IconButton(name, icon, candy, (index - ((buttons.Count - 1) / 2f)) * 115, -24, size: 100).Routed();
        }

        page.Add(new AboutPage { CloseBtn = page.Child("About_Close").Routed() });
    }
}
