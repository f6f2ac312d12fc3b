namespace Wobblix.Platform;

/// <summary>A recipe for an object, of which a scene can have any number of copies.</summary>
/// <param name="build">Fills an empty object. Its pixels per unit are the parent's until this sets others.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes a copy, which wakes at once and starts before its next step.</summary>
    /// <param name="position">In the world; the parent's own place when null.</param>
    /// <param name="parent">The scene's root when null.</param>
    public SceneObject Spawn(Vector3? position = null, SceneObject? parent = null)
    {
        SceneObject copy = (parent ?? Scenes.Root).Child(Name);
        Lifecycle.Assemble(() =>
        {
            build(copy);
            if (position is { } place)
            {
                copy.Position = place;
            }
        });
        return copy;
    }
}
