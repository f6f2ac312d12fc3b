namespace Wobblix;

/// <summary>Keeps its object across changes of scene.</summary>
public sealed class DontDestroyOnLoad : Script
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
