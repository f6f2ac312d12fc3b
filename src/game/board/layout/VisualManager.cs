/*
 * Refreshes the score and move labels from GameManager's static values, in a coroutine that
 * OnStart launches. Each round calls txtUpdate if the game is in play, then waits gameUpdateSpeed
 * seconds, until the game state is GameOver. Labels that are not set are skipped.
 */
namespace Wobblix;

/// <summary>Keeps the score texts up to date, and holds the plain tiles.</summary>
public sealed class VisualManager : Script
{
    public required Template defaultSquareBackPanel { get; init; }

    public required Template defaultSquareBackPanel2 { get; init; }

    public required Template defaultHexBackPanel { get; init; }

    public Label? scoreTxtObject { get; init; }

    public Label? movesTxtObject { get; init; }

    /// <summary>The object that carries the combo praise.</summary>
    public SceneObject? comboTxtObject { get; init; }

    public Label? TargetTxtObject { get; init; }

    /// <summary>The panel that shows the score to reach.</summary>
    public SceneObject? TargetBoard { get; init; }

    private GameManager gm => Owner.Get<GameManager>();

    public void SyncReferences() => gm.comboScript = comboTxtObject?.Get<ComboPopUp>();

    public void txtUpdate()
    {
        scoreTxtObject?.Show(GameManager.scoreToShow);
        movesTxtObject?.Show(GameManager.moves);
        // Without a score goal, or without a label for it, the target panel is hidden, and nothing
        // here shows it again.
        if (TargetTxtObject is not null && gm.Goals.scoreToReach > 0)
        {
            TargetTxtObject.Show(gm.Goals.scoreToReach);
        }
        else
        {
            TargetBoard?.Hide();
        }
    }

    protected override void OnStart()
    {
        SyncReferences();
        Run(GUIUpdate());
    }

    private IEnumerator<Wait> GUIUpdate()
    {
        while (MtkUtils.gm.gameState != GameState.GameOver)
        {
            if (gm.IsInPlay)
            {
                txtUpdate();
            }

            yield return Wait.Seconds(gm.gameUpdateSpeed);
        }

        // The last refresh may be one wait old, or skipped outside play, so the final score is
        // written once more.
        scoreTxtObject?.Show(GameManager.scoreToShow);
    }
}
