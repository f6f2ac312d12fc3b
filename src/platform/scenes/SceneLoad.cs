namespace Wobblix.Platform;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    private readonly long firstStep = Clock.Steps;
    private readonly int steps;

    internal SceneLoad(SceneDefinition scene, int steps)
    {
        Scene = scene;
        this.steps = Math.Max(1, steps);
    }

    /// <summary>From 0 to 1, when the new scene replaces the old.</summary>
    public float Progress => Math.Min(1, (float)(Clock.Steps - firstStep) / steps);

    internal SceneDefinition Scene { get; }
}
