namespace Wobblix;

/// <summary>The goal controller of one board: its limit, its goals, and how its play ends.</summary>
public sealed partial class WinningConditions : Script
{
    private const int ColourSlots = 9;
    private const int CharacterSkins = 3;

    /// <summary>The controller of the board being played.</summary>
    public static WinningConditions obj { get; private set; } = null!;

    /// <summary>The move limit, which all boards of a level share.</summary>
    public static int allowedMoves { get; set; }

    /// <summary>The level has been won or lost, so no continue is offered any more.</summary>
    public static bool islevelfinish { get; private set; }

    /// <summary>The newest unlocked level has just been won.</summary>
    public static bool Maxlevelplayed { get; set; }

    public static bool isMultiBoard { get; set; }

    /// <summary>Seconds between two tests of the goals, and between two looks at the treasure exits.</summary>
    public float checkSpeed { get; init; } = 1;

    public bool isMaxMovesGame { get; init; } = true;

    public bool isTimerGame { get; set; }
    public float TimeGiven { get; set; } = 120;
    public bool isScoreGame { get; set; }
    public int scoreToReach { get; set; }
    public bool isClearShadedGame { get; set; }

    /// <summary>Pieces of some colours are to be collected: <see cref="numToGet"/> of each.</summary>
    public bool isGetTypesGame { get; set; }

    public int[] numToGet { get; set; } = new int[ColourSlots];
    public bool isTreasureGame { get; set; }
    public int numOfTreasures { get; set; } = 3;

    /// <summary>The most treasures on the board at once.</summary>
    public int maxOnScreen { get; set; } = 2;

    public bool ismergeGame { get; set; }
    public int numOfmerges { get; set; } = 3;
    public bool isCharGame { get; set; }
    public int numOfChar { get; set; } = 3;

    public GameManager gm { get; private set; } = null!;

    /// <summary>Play on this board has stopped: a continue is on offer, or the end has begun.</summary>
    public bool isGameOver { get; set; }

    private static LevelVO Level => DennLevelParserXML.currentLevelVo;

    /// <summary>The relay's flag alone would miss what a booster sets off, since that is no move.</summary>
    private bool IsBoardStable => MtkRelay.isStabled && gm.IsAtRest;

    /// <summary>Clears what the boards of one level share, before the next level is read.</summary>
    public static void ResetLevelValues() => (allowedMoves, TotalCollectedTreasures) = (0, 0);

    /// <summary>Makes this the board being played. The clock runs on, and each board asks for the goal's score afresh.</summary>
    public void TakeOverFrom(WinningConditions previous)
    {
        obj = this;
        timeKeeper = previous.timeKeeper;
        scoreToReach += isScoreGame ? (int)GameManager.scoreToShow : 0;
        Unsettle();
    }

    /// <summary>Puts this board's goals on the panel and begins to test them.</summary>
    public void BeginPlay()
    {
        isRescue = DennLevelParserXML.isanimalRescueGame;
        setUpTypes();
        ShowCounters();
        ResumePlay();
    }

    protected override void OnWake()
    {
        gm = Owner.Get<GameManager>();
        FadeImage.Lift();
        Device.ReleaseMemory();
    }

    protected override void OnStart()
    {
        charToCome = Chance.Between(0, CharacterSkins);
        if (isTreasureGame)
        {
            TreasureTib2Board();
        }

        if (this == MultiGameManager.mee.GmWConditionsList[0])
        {
            BeginLevel();
        }
    }

    private void BeginLevel()
    {
        obj = this;
        (Maxlevelplayed, islevelfinish, MtkRelay.isStabled) = (false, false, false);
        (prevX, prevY) = (-1, -1);
        Display.Limit.Choose(isTimerGame);
        CountBlockers();
        ShowHintTarget();
        BeginPlay();
    }

    private void ResumePlay()
    {
        isGameOver = false;
        StartTimer();

        // Treasures first: one that the last move brought to its exit must count before the moves are found used up.
        StartTreasureStep();
        StartRoutineCheck();
    }
}
