namespace Wobblix;

/// <summary>Sits on the level-failed popup and keeps its free-coins picture hidden.</summary>
public sealed class LFAnim : Script
{
    public static LFAnim obj { get; private set; } = null!;

    public SceneObject? FreeCoinsImage { get; init; }

    protected override void OnWake() => obj = this;

    protected override void OnStart() => FreeCoinsImage?.Hide();
}
