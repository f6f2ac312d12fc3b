/*
 * Builds the whole level-complete screen in advance, hidden, and hands its moving parts to one
 * LcAnim on the root. The stars hang on the result board, and the share panel hangs on the chef's
 * group, so they move with those parents. The banner and the new-power panel start hidden as well
 * and stand at a nearer z than the rest. Labels that depend on the result start empty.
 */
namespace Wobblix;

/// <summary>The level-complete screen: the result in the middle, the chef on a cake to its left, sharing to its right.</summary>
public static class LevelCompleteLayout
{
    private const float StageX = -665;
    private const float ShareX = 680;
    private const float StarSize = 190;

    private static readonly Spray StarBurst = new(Art.Effects.Star, Art.Effects.Sparkle)
    {
        Count = 20,
        Lifetime = 0.9f,
        Speed = (350, 750),
        Drag = 3,
        Gravity = 200,
        Spin = 300,
    };

    /// <returns>Its root, hidden.</returns>
    public static SceneObject Build(SceneObject screen)
    {
        SceneObject root = screen.Child("LevelCom", z: LevelDepth.Result).Hidden();
        SceneObject backdrop = root.Picture("Backdrop", Art.Goals.Party).With(new HitBox());
        Tween.FadeFrom(backdrop, 0).Over(1.2f);
        root.Rays("Rays", 1300, y: 80);
        Decor.Jar(backdrop, 820, 560);
        Decor.Garland(backdrop, -640, 490);
        Decor.Garland(backdrop, 640, 490);
        root.Child("Confetti", y: Screen.Height / 2).Add(new Emitter(NoticeLayouts.Confetti));
        SceneObject board = root.Dialog("Board1", "", 820, 720, y: 60);
        SceneObject stage = root.Picture("Board2", Art.Goals.CakeStage, StageX, -230);
        SceneObject actors = root.Child("StageChars", StageX, -20);
        Mascot.Build(actors, Mood.Dancing, scale: 0.9f);
        // It hangs on the actors, who stand at StageX, so that offset is taken off again: 680 +
        // 665 = 1345 from them is 680 on the screen.
        SceneObject sharing = actors.Panel("SharePanel", 440, 210, ShareX - StageX, -230);
        sharing.TitlePlate("Title", "Share", 230, y: 100, height: 84);
        SceneObject shareRow = root.Child("Sharing", ShareX, 255);
        SceneObject banner = root.Child("BoosterTrack", z: -2).FullSizeAt(4).Panel("Booster_Popup", 640, 240).Hidden();
        // This is measured in the track's own enlarged space, so the step on the screen is longer
        // than 10 of the root's units.
        banner.PlaceLocal(x: 10);
        // Parked high above the middle, with its shade as a child, so the two move together. The z
        // of -2 puts it in front of the board and the stars, whose own z is -1.
        SceneObject powerPanel = root.Child("boosterunlock", y: 1350, z: -2).Hidden();
        SceneObject powerShade = powerPanel.Overlay("blackbg");
        powerPanel.Dialog("Box", "New Power", 760, 580);

        // FbLike is null when the settings hold no social page address, so code that uses it has
        // to allow for that. A patch and its score label get the same y in two separate calls and
        // must be moved together. The patch comes first, so that the label lies over it.
        return root.With(new LcAnim
        {
            Board1 = board,
            Board2 = stage,
            stageChars = actors,
            Level_no = board.Caption(),
            scorePatch = ScorePatch(root, "Score", Art.Kit.Star, y: -20),
            Score = ScoreLabel(root, "ResultScore", Kit.Heading(64), y: -20),
            bestScorePatch = ScorePatch(root, "Best", Art.Kit.IconTrophy, y: -135),
            BestScore = ScoreLabel(root, "BestScore", Kit.Golden(64), y: -135),
            Stars = [Star(board, -225, 115, 12, 0), Star(board, 0, 160, 0, 2), Star(board, 225, 115, -12, 4)],
            StarsBasePos = root.Child("StarsBasePos", StageX, 0),
            Effect = new Template("StarBurst", burst => burst.Add(new Emitter(StarBurst))),
            NextBtn = root.TextButton("LC_Next", "Next", Candy.Green, 380, y: -280, icon: Art.Kit.IconPlay).Routed(),
            CloseBtn = root.CloseButton("LC_Close", 376, 386).Routed(),
            FbLike = string.IsNullOrEmpty(Settings.Current.SocialPageUrl)
                ? null
                : root.TextButton("FBLikeNew", "Like", Candy.Blue, 280, ShareX, -20, 100, Art.Kit.IconLike).Routed(),
            Fm = ShareButton(shareRow, "Messanger", Art.Kit.IconMail, Candy.Purple, -120),
            tw = ShareButton(shareRow, "Twitter", Art.Kit.IconAnnounce, Candy.Orange, 0),
            Wt = ShareButton(shareRow, "Whatsup", Art.Kit.IconChat, Candy.Pink, 120),
            boosterunlock = powerPanel,
            blackbg = powerShade,
            PowerIcons = [.. PowerPictures().Select(picture => powerPanel.Picture("Power", picture, y: 100).Sized(190))],
            boostername = powerPanel.Text("Name", "", Kit.Heading(56), y: -45),
            boosternametxt = powerPanel.Text("Line1", "", Kit.Body(40), y: -120),
            boosternametxt2 = powerPanel.Text("Line2", "", Kit.Body(40), y: -170),
            Booster_Popup = banner,
            Booster_text = banner.Text("Booster_text", "", Kit.Heading(52)),
            Welldone_Char = Mascot.WellDone(root).Hidden(),
        });
    }

    /// <summary>
    /// The order decides the index of each picture in PowerIcons. They are stacked on one spot and
    /// none is hidden singly here, so a new power is added both here and wherever that index is
    /// chosen.
    /// </summary>
    private static Picture[] PowerPictures() =>
    [
        Art.Boosters.JellyPopper, Art.Boosters.CrossCutters, Art.Boosters.FlavourBomb, Art.Boosters.RainbowJelly,
        Art.Boosters.OvenMittens,
    ];

    private static SceneObject ScorePatch(SceneObject root, string title, Picture icon, float y)
    {
        SceneObject patch = root.Well(title + "Patch", 620, 100, y: y);
        patch.Picture("Icon", icon, -255).Sized(72);
        patch.Text("Caption", title, Kit.Body(46) with { Alignment = Alignment.Left }, -205);
        return patch;
    }

    /// <summary>
    /// Right-aligned at 275, so a longer number grows to the left. At its full width of 300 it
    /// reaches -25, clear of the place where the caption begins, at -205.
    /// </summary>
    private static Label ScoreLabel(SceneObject root, string name, TextStyle style, float y) =>
        root.Text(name, "", style with { Alignment = Alignment.Right, MaxWidth = 300 }, 275, y + 2);

    /// <summary>
    /// Builds one star place in layers: glow, hollow star, then the gold star, the figure and the
    /// burst point at z -1 in front. The jelly argument is an index into Art.Board.Jelly and must
    /// lie within it.
    /// </summary>
    private static ResultStar Star(SceneObject board, float x, float y, float tilt, int jelly)
    {
        // The exact comparison works because the middle star is passed a literal 0. Its hollow is
        // 190 * 1.2 = 228, against about 175 at the sides.
        bool isMiddle = x == 0;
        SceneObject place = board.Child("StarPlace", x, y);
        SceneObject focus = place.Picture("Focus", Art.Effects.Glow).Sized(StarSize * 2).Tinted(Kit.Gold);
        place.Picture("Hollow", Art.Kit.StarEmpty).Sized(StarSize * (isMiddle ? 1.2f : 0.92f)).Turned(tilt);
        SceneObject star = place.Picture("ResultStar", Art.Kit.Star, z: -1).Sized(StarSize).Turned(tilt);
        // The sign of x moves the figure outwards: 80 to the left of the left star, 80 to the
        // right of the right one, and 0 for the middle one, where it stands lower instead.
        SceneObject figure = place.Child("Figure", MathF.Sign(x) * 80, isMiddle ? -112 : -62, -1).FullSizeAt(0.24f);
        figure.Picture("Jelly", Art.Board.Jelly[jelly]).Turned(tilt);
        return new ResultStar(star, figure, focus, place.Child("Burst", z: -1));
    }

    /// <summary>It waits below the screen.</summary>
    private static SceneObject ShareButton(SceneObject row, string name, Picture icon, Candy candy, float x) =>
        row.IconButton(name, icon, candy, x, y: -900, size: 110).Routed();
}
