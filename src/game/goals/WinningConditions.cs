/*
 * Holds the limit, goals and progress of one board. Instance values belong to a single board,
 * while the static ones are shared by the boards of a level. A goal flag such as isScoreGame
 * switches its goal on, and the amount beside it matters to the goal test only then. The periodic
 * test compares these values with the progress made, and the end sequence then sets isGameOver and
 * hands over or finishes the level.
 */
namespace Wobblix;

/// <summary>The goal controller of one board: its limit, its goals, and how its play ends.</summary>
public sealed partial class WinningConditions : Script
{
    public static WinningConditions obj { get; private set; } = null!;
    /// <summary>
    /// GAMEOVER replaces this with the leftovers when the limit is not time, and the finale lowers
    /// it by movesPerSpecial for each conversion.
    /// </summary>
    public static int allowedMoves { get; set; }
    public static bool islevelfinish { get; private set; }
    public static bool btypesdone { get; set; }
    public static bool btreasuresdone { get; set; }
    /// <summary>
    /// UnlockNextLevel sets this when a win raises the stored unlock. Winning level 3 with 5 stored
    /// returns early and leaves it as it was.
    /// </summary>
    public static bool Maxlevelplayed { get; set; }
    public static bool isMultiBoard { get; set; }
    public static int TotalCollectedTreasures { get; set; } = -1;
    public static int TotalRocks { get; set; }
    public static int TotalLocks { get; set; }
    public static int TotalFrozons { get; set; }
    public static int TotalShadedPanels { get; set; }
    public static int prevX { get; set; } = -1;
    public static int prevY { get; set; } = -1;

    public bool isMaxMovesGame { get; set; } = true;
    public bool isTimerGame { get; set; }
    public float TimeGiven { get; set; } = 120;
    public bool isScoreGame { get; set; }
    public int scoreToReach { get; set; }
    public bool isClearShadedGame { get; set; }
    public bool isGetTypesGame { get; set; }
    /// <summary>
    /// Indexed by colour. A 0 means that the colour is no goal, because GoalColours passes over it.
    /// </summary>
    public int[] numToGet { get; set; } = new int[9];
    public bool isTreasureGame { get; set; }
    public int numOfTreasures { get; set; } = 3;
    public int maxOnScreen { get; set; } = 2;
    public bool ismergeGame { get; set; }
    public int numOfmerges { get; set; } = 3;
    public bool isCharGame { get; set; }
    public int numOfChar { get; set; } = 3;
    /// <summary>
    /// A larger value means less time left: the finale uses up leftover seconds by adding
    /// secondsPerSpecial here.
    /// </summary>
    public float timeKeeper { get; set; }
    /// <summary>
    /// Ends the loop in routineCheck, and ChangeActiveBoard lets the player move only on a board
    /// where this is false.
    /// </summary>
    public bool isGameOver { get; set; }
    public int treasuresCollected { get; set; }
    public int treasuresSpawned { get; set; }
    public int MergesCollected { get; set; }
    public int charsCollected { get; set; }
    public bool callNewCharpiece { get; set; }
    public bool TibCharEscaped { get; set; }
    public int[] desc2 { get; } = new int[9];
    public List<SceneObject> TargetRef { get; } = [];
    public SceneObject?[] targRef2 { get; } = new SceneObject?[9];
    public int KeyTargetRef { get; private set; }
    public Label? RockCountText { get; private set; }
    public Label? LockCountText { get; private set; }
    public Label? FrozenCountText { get; private set; }
    public Label? BearCountText { get; private set; }
    public Label? ShadedPanelText { get; private set; }

    public List<GamePiece> treasureList { get; } = [];
    public List<GamePiece> CharList { get; } = [];

    /// <summary>Clears what one level's boards share, before the next level is read.</summary>
    public static void ResetLevelValues() => (allowedMoves, TotalCollectedTreasures, btypesdone, btreasuresdone) = (0, 0, false, false);

    public bool CanMakeMove() => true; // TODO
    public bool canSpawnTreasure() => false; // TODO
    public void collectMerge() { } // TODO
    public void collectChar() { } // TODO
    public void checkGameOver() { } // TODO
    public void StartTimer() { } // TODO
    public void GAMECONTINUE() { } // TODO
    public void TIME_GAMECONTINUE() { } // TODO
    public void GAMEOVER(int leftovers) { } // TODO
    public void animateShuffleBox() { } // TODO

    /// <summary>Starts the end sequence, which runs on this controller.</summary>
    public void gameOver(bool isOverd, float delay) { } // TODO
}
