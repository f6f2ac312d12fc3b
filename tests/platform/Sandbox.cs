namespace Wobblix.Tests;

/// <summary>The platform with two scenes of a test's own, at one pixel a unit.</summary>
internal static class Sandbox
{
    public static Rig Create(Action<SceneObject>? build = null) => new(game: new GameDefinition(
        [
            new("First", 1, root =>
            {
                root.Child("Camera").Add(new Camera { HalfHeight = Screen.Height / 2 });
                build?.Invoke(root);
            }),
            new("Second", 1, _ => { }),
        ],
        typeof(Sandbox).Assembly)
    { CountKeys = new HashSet<string> { "coins" } });

    public static Rig Launch(Action<SceneObject>? build = null) => Create(build).Launch();
}
