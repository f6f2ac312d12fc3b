namespace Wobblix;

/// <summary>A holder for a run's score and lives that outlasts its scene. No scene has one at present.</summary>
public sealed class GameState2 : Script
{
    public int Score { get; set; }

    public int Lives { get; set; }

    public SceneObject? FatalEnemy { get; set; }

    protected override void OnWake() => Owner.KeepAcrossScenes();
}
