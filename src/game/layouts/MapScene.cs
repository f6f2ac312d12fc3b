namespace Wobblix;

/// <summary>The scene in which a level is chosen. Its parts wake and start in the order in which they are built here.</summary>
public static class MapScene
{
    public const float PixelsPerUnit = Screen.Height / (2 * CameraHalfHeight);

    private const float CameraHalfHeight = 7.02f;

    // Each layer has a camera of the same rank. The screen has the default layer, 0, and so lies over the lands.
    private const int LandLayer = -1;
    private const int IntroLayer = 2;
    private const int HelpLayer = 3;

    public static void Build(SceneObject root)
    {
        SceneObject camera = View(root, "MapCamera", LandLayer);

        // All that keeps its place while the map scrolls hangs here.
        SceneObject screen = View(root, "Main Camera", layer: 0);
        screen.Tag = Camera.MainTag;

        SoundLayout.Build(root, Music.Map);
        screen.Add(new UIResolutionSet());
        ScoreStripLayout.Build(root);

        SceneObject lands = root.Child("Map");
        lands.Layer = LandLayer;
        MapLayout.Build(lands, camera, screen);
        MapLayout.Intro(View(root, "IntroCamera", IntroLayer), camera);

        TargetBoard board = LevelStartLayout.Build(screen);
        SceneObject helpCamera = TutorialLayout.ForMap(root, HelpLayer);

        board.TotalCoins = MapBarLayout.Build(screen);
        EconomyPagesLayout.Build(screen);

        SceneObject sidePages = SidePagesLayout.Build(screen, board, helpCamera);
        board.FBpopup = ConnectPopupLayout.Build(screen, MapDepth.Social);
        PromotionLayout.MoreGames(sidePages, board.sideButtons);
        PromotionLayout.FreeLives(screen, board);
    }

    private static SceneObject View(SceneObject root, string name, int layer)
    {
        SceneObject view = root.Child(name).With(new Camera { HalfHeight = CameraHalfHeight, Layers = [layer], Rank = layer });
        view.Layer = layer;
        return view;
    }
}
