namespace Wobblix;

/// <summary>The scene in which a level is played. Its parts wake and start in the order in which they are built here.</summary>
public static class LevelScene
{
    public const float PixelsPerUnit = Screen.Height / (2 * CameraHalfHeight);

    private const float CameraHalfHeight = 16;

    public static void Build(SceneObject root)
    {
        SceneObject pan = root.Child("BoardCamera");
        pan.PlaceLocal(y: MultiGameManager.CameraRise);

        // All that is not part of a board hangs here, and so travels with the camera from board to board.
        SceneObject screen = pan.Child("Main Camera");
        screen.PlaceLocal(y: -MultiGameManager.CameraRise);
        screen.Tag = Camera.MainTag;
        screen.Add(new Camera { HalfHeight = CameraHalfHeight });

        SoundLayout.Build(screen, Music.LevelComplete, playsAtOnce: false);
        screen.Add(new UIResolutionSet());
        SceneryLayout.Build(screen);
        Hud hud = HudLayout.Build(screen);
        Template board = BoardObjectLayout.Build(screen, hud);

        SceneObject shield = screen.Child("PanShield", z: LevelDepth.Effects).With(new HitBox(Screen.Width, Screen.Height));
        MultiGameManager boards = root.Child("Boards").Add(new MultiGameManager { BoardCamera = pan, Shield = shield.Hidden() });
        boards.LayFirstBoard(board);
        TutorialLayout.ForLevel(root, screen);

        BoosterStripLayout.Build(screen);
        LevelPopupsLayout.Build(screen, hud);
        ScoreStripLayout.Build(root);
    }
}
