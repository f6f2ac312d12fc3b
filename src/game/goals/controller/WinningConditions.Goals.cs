namespace Wobblix;

// The goals, and the periodic test that decides the board.
public sealed partial class WinningConditions
{
    private const float ColourTestDelay = 1;

    private Job? check;

    /// <summary>Play on this board began as a rescue. That takes any number of pieces, so colours are not counted.</summary>
    private bool isRescue;

    public int MergesCollected { get; set; }
    public int charsCollected { get; set; }

    /// <summary>The climbing characters that this board has brought.</summary>
    public List<GamePiece> CharList { get; } = [];

    /// <summary>A new character is to appear when the board settles.</summary>
    public bool callNewCharpiece { get; set; }

    /// <summary>A character has climbed off the top of the board.</summary>
    public bool TibCharEscaped { get; set; }

    private int MergesLeft => Math.Max(0, numOfmerges - MergesCollected);
    private int CharactersLeft => Math.Max(0, numOfChar - charsCollected);
    private bool bscoredone => !isScoreGame || GameManager.scoreToShow >= scoreToReach;
    private bool bshadeddone => !isClearShadedGame || IsCleared(Level.ShaddedpanelCount);
    private bool btypesdone => isRescue || GoalColours.All(colour => gm.matchCount[colour] >= numToGet[colour]);
    private bool btreasuresdone => !isTreasureGame || TreasuresLeft == 0;
    private bool mergegamedone => !ismergeGame || MergesLeft == 0;
    private bool CharGamedone => !isCharGame || CharactersLeft == 0;

    private IEnumerable<int> GoalColours =>
        Enumerable.Range(0, gm.NumOfActiveType).Where(colour => isGetTypesGame && numToGet[colour] > 0);

    public bool AreAllGoalsMet =>
        bscoredone && bshadeddone && btypesdone && btreasuresdone && mergegamedone && CharGamedone
        && !DennLevelParserXML.isanimalRescueGame
        && IsCleared(Level.rockCount) && IsCleared(Level.lockCount) && IsCleared(Level.FrozenCount) && AreAnimalsFree;

    /// <summary>The level's count covers all its boards, and animals on a later one cannot be reached from here.</summary>
    private bool AreAnimalsFree => AnimalsLeft() == 0;

    /// <summary>The animals still iced on this board, not counting the ice that is breaking now.</summary>
    public int AnimalsLeft(BoardPanel? breaking = null) =>
        gm.Cells.Count(cell => cell.panel != breaking && cell.panel.pnd is dummyFrostPanel);

    public void StartRoutineCheck()
    {
        StopRoutineCheck();
        check = Run(routineCheck());
    }

    public void StopRoutineCheck() => check?.Stop();

    /// <summary>Shows and records a merge that was just added to <see cref="MergesCollected"/>.</summary>
    public void collectMerge()
    {
        MergeText?.Show(MergesLeft);
        CountUsage(StoreManager.CherryUsed, ismergeGame && MergesCollected > 0);
    }

    /// <summary>Shows and records a character that was just added to <see cref="charsCollected"/>.</summary>
    public void collectChar()
    {
        CharText?.Show(CharactersLeft);
        CountUsage(StoreManager.ClimbingUsed, isCharGame && charsCollected > 0);
    }

    /// <summary>Decides the board at once, if it has settled: won with every goal met, and otherwise lost.</summary>
    public void checkGameOver()
    {
        if (IsBoardStable)
        {
            gameOver(isOverd: !AreAllGoalsMet, delay: 0);
        }
    }

    private static bool IsCleared(List<int> blockersByBoard) =>
        blockersByBoard.ElementAtOrDefault(MultiGameManager.ActiveBoard + 1) <= 0;

    private static void CountUsage(string key, bool counts)
    {
        if (counts)
        {
            Preferences.Set(key, Counts.Plus(Preferences.Int(key) ?? 0, 1));
        }
    }

    private IEnumerator<Wait> routineCheck()
    {
        while (!isGameOver)
        {
            if (isGetTypesGame)
            {
                yield return Wait.Seconds(ColourTestDelay);
            }

            // All tests fall in one step, so that a move which lands between two of them cannot be counted by half.
            TestLimits();
            if (!isGameOver && IsBoardStable && gm.currentCombo == 0 && !MultiGameManager.BoardOver)
            {
                Decide();
            }

            yield return Wait.Seconds(checkSpeed);
        }
    }

    /// <summary>The goals come first, so the last move can still win.</summary>
    private void Decide()
    {
        if (AreAllGoalsMet)
        {
            CallGameOver();
        }
        else
        {
            CheckAddMovesTime();
        }
    }

    /// <summary>Offers a continue if the limit is used up.</summary>
    private void CheckAddMovesTime()
    {
        if (isTimerGame ? btimedone : bmovesdone)
        {
            Run(PopUpCheck());
        }
    }
}
