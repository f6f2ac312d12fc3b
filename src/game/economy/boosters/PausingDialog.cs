namespace Wobblix;

/// <summary>A dialog over the level. It wobbles as it appears, and play stays paused for as long as it is up.</summary>
public sealed class PausingDialog : Script
{
    protected override void OnShow() => Tween.Punch(Owner, 0.25f, -0.25f).Over(0.6f);

    // The quit question can open over the dialog, and ends the pause when it is answered.
    protected override void OnStep() => GameManager.gamePaused = true;
}
