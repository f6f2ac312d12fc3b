/*
 * Fills the root of each launch scene: a camera comes first, and what is seen hangs from it in
 * screen pixels. Splash and Loading also start the lasting managers through ManagersLayout, and
 * each puts its own script on the root last, when the things it works with are there.
 */
namespace Wobblix;

/// <summary>The three scenes that every launch passes: splash, maker's logo and loading screen.</summary>
public static class LaunchScenes
{
    /// <summary>
    /// Pixels in one world unit: the screen's height shared among the 2 * 5 = 10 units that the
    /// camera sees.
    /// </summary>
    public const float PixelsPerUnit = Screen.Height / (2 * CameraHalfHeight);

    private const float CameraHalfHeight = 5;

    public static void Splash(SceneObject root)
    {
        SceneObject screen = AddCamera(root);
        screen.Picture("Backdrop", Art.Logo.Backdrop);
        screen.Rays("Rays", 1500, y: 80);
        screen.Picture("Ribbon", Art.Logo.Ribbon, y: -100);
        screen.Picture("Title", Art.Logo.Title, y: 150).Add(new ButtonAnims
        {
            TargetAnim = AnimType.POPUPEFFECT,
            TargetTime = 1,
            Amount = 0.12f,
            defaultWaitTime = 0,
            SingleShot = true,
            IsDefault = true,
        });
        // The row is centred for six colours: the first stands at -400 and the sixth at -400 + 5 *
        // 160 = 400. Another number needs another start or step.
        for (int colour = 0; colour < Art.Board.Jelly.Length; colour++)
        {
            Decor.Jelly(screen, colour, -400 + (160 * colour), -370, size: 140);
        }

        Decor.Glitter(screen, new Box(-780, -180, 1560, 620));
        ManagersLayout.AtSplash(root);
        root.Add(new XMLMenu());
    }

    public static void Logo(SceneObject root)
    {
        // The camera stands low, so that the name lands just under the mascot, in the lower half of the screen.
        const float NameY = -250;
        const float GroundY = -130;
        SceneObject screen = AddCamera(root);
        // Raises the camera 250 pixels' worth of units above the name's resting height, so that a
        // name at BoxRestY is seen at -250. The division is needed because BoxRestY is in units
        // and NameY in pixels.
        screen.PlaceLocal(y: QorvelLogoAnim.BoxRestY - (NameY / PixelsPerUnit));
        screen.Picture("Backdrop", Art.Logo.Backdrop);
        screen.Rays("Rays", 1400, y: 60);
        SceneObject name = screen.Picture("QorvelBox", Art.Logo.Qorvel, y: 700);

        // The mascot rides on the object that slides.
        SceneObject shadow = screen.Child("Shadow", 640, GroundY);
        // The stance is multiplied by the same 1.2 as the scale, to keep the mascot standing on
        // the shadow. Change both together.
        SceneObject mascot = Mascot.Build(shadow, Mood.Waving, y: Mascot.Stance * 1.2f, scale: 1.2f);
        mascot.Get<MotionPlayer>().Set(PimbocharAnim.Parameter, (int)MascotClip.MoonWalk);
        mascot.With(new Speaker()).With(new QorvelLogoAnim { QorvelBox = name, Shadow = shadow, Logo_sd = Sounds.Logo });
    }

    public static void Loading(SceneObject root)
    {
        const float BarWidth = 850;
        root.Add(new ImageLoader { gamePackageName = Settings.Current.PackageId });
        ManagersLayout.AtLoading(root);

        SceneObject screen = AddCamera(root);
        Place.All[1].Build(screen);
        screen.Picture("Title", Art.Logo.Title, y: 340).Scaled(0.75f);
        Mascot.Build(screen, Mood.Stirring, y: -130);
        Decor.Jelly(screen, 0, -260, -290, size: 130, hops: true);
        Decor.Jelly(screen, 4, 300, -290, size: 130, hops: true);

        SceneObject frame = screen.Picture("Frame", Art.Decor.LoadingFrame, y: -370);
        // The groove starts at the frame's left end, and the bar is pinned by its left edge, so it
        // grows to the right. The groove's height scale undoes BarHeightScale: a bar scaled to 2
        // in a groove of 1 / 2 keeps its drawn height. Loading needs its namespace here, as the
        // bare name means the method.
        SceneObject groove = frame.Child("Groove", -BarWidth / 2, 2).Scaled(1, 1 / Wobblix.Loading.BarHeightScale);
        root.Add(new Loading
        {
            LoadingBar = groove.Limb("LoadingBar", Art.Decor.LoadingFill, 0, 0, new Vector2(0, 0.5f)),
            ProgressStatus = frame.Text("ProgressStatus", "0%", Kit.Heading(36), y: 3),
            Loadingtxt = screen.Text("Loadingtxt", "", Kit.Heading(54), y: -460),
        });
    }

    /// <summary>Adds the main camera. Its object is the parent for all that is placed in screen pixels.</summary>
    public static SceneObject AddCamera(SceneObject root)
    {
        // Shares its half height with PixelsPerUnit, so the two cannot drift apart.
        SceneObject camera = root.Child("Main Camera").With(new Camera { HalfHeight = CameraHalfHeight });
        camera.Tag = Camera.MainTag;
        return camera;
    }
}
