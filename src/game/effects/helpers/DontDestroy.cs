namespace Wobblix;

/// <summary>Keeps its object for the whole run.</summary>
public sealed class DontDestroy : Script
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
