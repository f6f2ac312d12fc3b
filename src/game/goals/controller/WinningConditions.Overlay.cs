/*
 * Pauses the game while the level's goals are announced, then resumes it and decides whether a
 * tutorial follows. ShowHintTarget gathers icons from OverlaySigns and text from GoalSentence,
 * then starts hidehintTarget, which removes the overlay after timed waits. BeginLevel calls this
 * before it starts the clock, and the shared GameManager.gamePaused holds that clock still until
 * the overlay has gone.
 */
namespace Wobblix;

// The overlay that announces the goals at the start of a level, and the hand-over to the tutorial.
public sealed partial class WinningConditions
{
    private const int OverlayClip = 0;
    private const int TreasureHelpLevel = 14;
    private const int TreasureHelpMessage = 18;
    private const int TreasureHelpArrow = 1;

    /// <summary>Something is to be collected or broken; merges and characters do not count as that.</summary>
    private bool IscollectObjectMode =>
        isGetTypesGame || isTreasureGame || Level.BearCount + TotalRocks + TotalLocks + TotalFrozons + TotalShadedPanels > 0;

    /// <summary>Does nothing: the player's OK or first move ends the tutorial.</summary>
    private static void helpCompletedEvent() { }

    private static void PointAtTreasure()
    {
        NewUserHelp help = NewUserHelp.mee;
        TargetBoard.IsHelpShowing = true;
        help.ShowMessage(TreasureHelpMessage);
        help.arrowdirection.Sprite.Picture = help.arrowsTexture[TreasureHelpArrow];
        Tween.Move(help.messagebox, 0, 12.53126f, -4.321857f).Over(0.1f);
        Tween.Move(help.arrowdirection, -4.5f, -0.901391f, -8.893459f).Over(0.3f);
        Tween.Move(help.okbtn, 6, 7.5f, -5.721752f).Over(0.3f);
    }

    private void ShowHintTarget()
    {
        RPlayer.obj.PlayClip(OverlayClip);
        GameManager.gamePaused = true;
        Display.Overlay.Enter();
        // A null amount passes this filter, because null is not <= 0, so a goal without a count
        // keeps its icon. Zero or less drops out.
        Display.Overlay.Present([.. OverlaySigns().Where(sign => sign.Amount is not <= 0)], GoalSentence());
        Run(hidehintTarget());
    }

    /// <summary>
    /// Lists the candidates for all kinds of goal; one that the level lacks gets 0, which the
    /// caller filters out. In an animal rescue game the colours get null instead, so their icons
    /// stay whatever numToGet holds.
    /// </summary>
    private IEnumerable<GoalSign> OverlaySigns() =>
    [
        .. GoalColours.Select(colour => new GoalSign(
            PieceSkin(PieceCode.Normal, colour), 1.8f, DennLevelParserXML.isanimalRescueGame ? null : numToGet[colour])),
        new(PanelSkin(PanelCode.Rock, 2), 1.6f, TotalRocks),
        new(PieceSkin(PieceCode.Treasure, 0), 1.6f, isTreasureGame ? numOfTreasures : 0),
        new(PanelSkin(PanelCode.Lock, 0), 1.6f, TotalLocks),
        new(PanelSkin(PanelCode.Frost, 0), 1.6f, TotalFrozons),
        new(PieceSkin(PieceCode.Character, charToCome), 2.5f, isCharGame ? numOfChar : 0),
        new(PieceSkin(PieceCode.Normal, MergeSkin), 2.5f, ismergeGame ? numOfmerges : 0),
        new(PanelSkin(PanelCode.AnimalIce, 0), 2.5f, Level.BearCount),
        new(PanelSkin(PanelCode.Glass, 2), 1.6f, TotalShadedPanels),
    ];

    /// <summary>
    /// The limit is named only beside a score goal; without one, the last arm ignores the timer. A
    /// score of 500 in 20 moves with one rock gives "Score 500 in 20 Moves", then "Collect All
    /// Objects".
    /// </summary>
    private string GoalSentence() => (isScoreGame, isTimerGame, IscollectObjectMode) switch
    {
        (true, true, true) => $"Score {scoreToReach} in {TimeGiven} Seconds\n And Collect All Objects",
        (true, true, false) => $"Score {scoreToReach} in {TimeGiven} Seconds",
        (true, false, true) => $"Score {scoreToReach} in {allowedMoves} Moves\nCollect All Objects",
        (true, false, false) => $"Score {scoreToReach} in {allowedMoves} Moves",
        _ => DennLevelParserXML.isanimalRescueGame ? "Match this objects to kill the bear" : "Collect All Objects ",
    };

    private IEnumerator<Wait> hidehintTarget()
    {
        yield return Wait.Seconds(4);
        Display.Overlay.Leave();
        yield return Wait.Seconds(1);
        Display.Overlay.Owner.Hide();
        // Play resumes five seconds after the overlay came up, even if the tutorial must still
        // wait for the camera.
        GameManager.gamePaused = false;
        bool isTaught = Level.showhelp == 1 && DennLevelParserXML.Dummies_ShowHelp && TargetBoard.Hint;
        if (isTaught && MultiGameManager.mee.IsTravelling)
        {
            // The overlay is laid out round the first board, so the camera must be back there.
            yield return Wait.Until(() => !MultiGameManager.mee.IsTravelling);
        }

        // Tested after the wait above, because play went on meanwhile and may have ended.
        if (!isTaught || hasEnded)
        {
            gm.transparentBg.Hide();
            yield break;
        }

        gm.NewUserHelpa.Show();
        yield return Wait.Seconds(0.5f);
        // Other taught levels get the help object without a pointer or a timed follow-up.
        if (LoadThisLevel.lvlnum == TreasureHelpLevel)
        {
            PointAtTreasure();
            After(7, helpCompletedEvent);
        }
        else if (LoadThisLevel.lvlnum == 1)
        {
            After(5, helpCompletedEvent);
        }
    }
}
