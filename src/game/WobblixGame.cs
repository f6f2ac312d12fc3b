namespace Wobblix;

/// <summary>The game as a host sees it: its scenes, in the order of their indexes.</summary>
public static class WobblixGame
{
    public static GameDefinition Definition { get; } = new(
        [
            new(SceneNames.Splash, LaunchScenes.PixelsPerUnit, LaunchScenes.Splash),
            new(SceneNames.Logo, LaunchScenes.PixelsPerUnit, LaunchScenes.Logo),
            new(SceneNames.Loading, LaunchScenes.PixelsPerUnit, LaunchScenes.Loading),
            new(SceneNames.Menu, LaunchScenes.PixelsPerUnit, MenuScene.Build),

            new(SceneNames.Map, MapScene.PixelsPerUnit, MapScene.Build),

            new(SceneNames.Level, LevelScene.PixelsPerUnit, LevelScene.Build),
        ],
        typeof(WobblixGame).Assembly)
    { CountKeys = StoreManager.CountKeys };
}
