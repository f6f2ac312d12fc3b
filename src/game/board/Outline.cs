/*
 * Holds level and board state as plain values with hardly any logic. MtkUtils.gm is one shared
 * GameManager, while its pause flag and move count are static and so common to every instance.
 */
namespace Wobblix;

// TODO: remove this file with the arrival of the board engine.
public static class DennLevelParserXML
{
    public static int currentLevel { get; set; }
    public static bool Dummies_ShowHelp { get; set; } = true;
    public static bool GameIsReadyToplay { get; set; } = true;
    public static LevelVO currentLevelVo { get; } = new();
    public static void ResetAllVals() { }
    /// <summary>
    /// Ignores the level and builds four new empty lists at each call.
    /// </summary>
    public static List<int>[]? getMyBoardColumnsData(int level) => [[], [], [], []];
}

public sealed class GameManager
{
    public static bool gamePaused { get; set; }
    public static int moves { get; set; }
    public int boardWidth { get; set; }
    public int boardHeight { get; set; }
    /// <summary>
    /// Has no cells, so indexing it throws.
    /// </summary>
    public Board[,] board { get; } = new Board[0, 0];
}

public sealed class Board
{
    public Vector3 position { get; set; }
}

public static class MtkUtils
{
    public static GameManager gm { get; } = new();
}

public sealed class LevelVO
{
    public int moves, timebase, score, treasuresCount, treasuresonStage, showhelp, starsGained, starsScoreNumber, BearCount;
    public bool isGlassToBreak;
}
