namespace Wobblix.Platform;

/// <param name="PixelsPerUnit">Of the scene's root, and so of every object that sets no other.</param>
/// <param name="Build">Adds the scene's objects to its root. Scripts wake and start in the order it adds them.</param>
public sealed record SceneDefinition(string Name, float PixelsPerUnit, Action<SceneObject> Build);
