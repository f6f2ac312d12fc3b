namespace Wobblix.Platform;

/// <summary>The current scene, the objects that outlast it, and the change to another.</summary>
public static class Scenes
{
    /// <summary>Long enough for a cover to be seen before the new scene is built.</summary>
    private const float ShortestLoad = 0.05f;

    private static SceneLoad? pending;

    public static string CurrentName { get; private set; } = "";

    public static bool IsLoading => pending is not null;

    /// <summary>Holds the current scene's root and the lasting objects: search it to search everything.</summary>
    public static SceneObject World { get; } = SceneObject.CreateWorld();

    /// <summary>The parent of all that ends with the current scene.</summary>
    public static SceneObject Root { get; private set; } = null!;

    /// <summary>Begins a change of scene. While one is under way, it is the only one.</summary>
    /// <param name="atLeast">Seconds for which the old scene stays, for a loading screen that should be read.</param>
    /// <exception cref="ArgumentException">The game has no such scene.</exception>
    public static SceneLoad Load(string name, float atLeast = ShortestLoad)
    {
        SceneDefinition scene = Engine.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        return pending ??= new SceneLoad(scene, Clock.StepsIn(atLeast));
    }

    /// <summary>Changes scene before the next step.</summary>
    public static void Load(int index) => pending ??= new SceneLoad(Engine.Game.Scenes[index], 1);

    internal static void Step()
    {
        if (pending is { Progress: >= 1 } load)
        {
            pending = null;
            Root.Destroy();
            Lifecycle.Bury();
            Open(load.Scene);
        }
    }

    internal static void Open(SceneDefinition scene)
    {
        CurrentName = scene.Name;
        Root = World.Child(scene.Name);
        Root.PixelsPerUnit = scene.PixelsPerUnit;
        Lifecycle.Assemble(() => Log.Guard(Root, scene.Build));
        Lifecycle.Tell(World.FindAll<Script>(), static script => script.OnSceneLoaded());
    }
}
