namespace Wobblix;

/// <summary>The objects of one booster slot on the level-start board.</summary>
/// <param name="Plus">The button.</param>
/// <param name="PlusImage">Shown while none is held; otherwise <paramref name="Count"/> is.</param>
public sealed record PreLevelSlot(
    PreLevelBooster Booster, SceneObject Plus, SceneObject PlusImage, Label Count, SceneObject Unlocked, SceneObject Lock);
