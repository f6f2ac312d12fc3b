namespace Wobblix;

/// <summary>A goal on the screen.</summary>
public sealed record GoalRow(SceneObject Icon, Label Counter);
