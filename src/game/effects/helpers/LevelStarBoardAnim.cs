namespace Wobblix;

/// <summary>Gives some objects their first scales back each time it is shown.</summary>
public sealed class LevelStarBoardAnim : Script
{
    private (SceneObject Part, Vector3 Scale)[] recorded = [];

    public static LevelStarBoardAnim mee { get; private set; } = null!;

    public required SceneObject[] objects { get; init; }

    protected override void OnWake()
    {
        mee = this;
        recorded = [.. objects.Select(part => (part, part.Scale))];
    }

    protected override void OnShow() => Array.ForEach(recorded, entry => entry.Part.Scale = entry.Scale);
}
