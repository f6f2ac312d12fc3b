namespace Wobblix;

/// <summary>What belongs to one slot of the strip.</summary>
/// <param name="Lock">Shown while the booster is locked.</param>
/// <param name="Count">Shown once it is unlocked.</param>
/// <param name="Highlight">Shown while it is armed.</param>
public sealed record BoosterIcon(SceneObject Picture, SceneObject Lock, SceneObject Count, SceneObject Highlight)
{
    /// <summary>Set off on the cell that the booster is applied to.</summary>
    public Template? Effect { get; init; }
}
