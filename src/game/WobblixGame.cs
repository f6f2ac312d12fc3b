namespace Wobblix;

/// <summary>The game as a host sees it: its scenes, in the order of their indexes.</summary>
public static class WobblixGame
{
    public static GameDefinition Definition { get; } = new(
        [
            new(SceneNames.Splash, 1, _ => { }), // TODO
            new(SceneNames.Logo, 1, _ => { }), // TODO

            new(SceneNames.Loading, 1, _ => { }), // TODO
            new(SceneNames.Menu, 1, _ => { }), // TODO

            new(SceneNames.Map, 1, _ => { }), // TODO

            new(SceneNames.Level, LevelScene.PixelsPerUnit, LevelScene.Build),
        ],
        typeof(WobblixGame).Assembly);
}
