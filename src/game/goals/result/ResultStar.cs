namespace Wobblix;

/// <summary>One of the three stars of the level-complete screen, with what belongs to it.</summary>
/// <param name="Figure">The little character that grows beside it.</param>
/// <param name="Focus">The highlight behind it.</param>
public sealed record ResultStar(SceneObject Star, SceneObject Figure, SceneObject Focus, SceneObject BurstPlace);
