namespace Wobblix;

/// <summary>What the other parts of the level scene are wired to.</summary>
/// <param name="TargetBoard">Holds <paramref name="Target"/>, the score to reach.</param>
/// <param name="ShufflePosition">The mouth of the shuffle box while it is out.</param>
/// <param name="LevelComplete">The root of the level-complete screen, hidden.</param>
public sealed record Hud(
    Label LevelNumber,
    Label Score,
    Label Target,
    SceneObject TargetBoard,
    SceneObject ShufflePosition,
    SceneObject LevelComplete);
