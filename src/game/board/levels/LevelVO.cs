namespace Wobblix;

/// <summary>The record of the level being played. There is one for the whole run, refilled by the level reader.</summary>
public sealed class LevelVO
{
    public string levelName = "";

    /// <summary>The number of colours in play.</summary>
    public int activeCandyNums = 3;

    /// <summary>Board ids by board number, from 1.</summary>
    public string[] myBoardID = [];

    /// <summary>Gravity of the board last read: "1" down, "2" up, "3" left, "4" right.</summary>
    public string myBoardGravity = "";

    public int moves = 111;

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public int timebase;

    /// <summary>Amounts of pieces to collect. The board decides which colour each one falls on.</summary>
    public List<int> collectTargets = [];

    public int bwidth = 2;
    public int bheight = 2;

    /// <summary>The score to reach; 0 or less for no score goal.</summary>
    public int score;

    public int treasuresCount;
    public int treasuresonStage;
    public int totalAvailbleLevels = 2;

    /// <summary>1 on a tutorial level, whose pieces take exactly the colours of its rows.</summary>
    public int showhelp;

    public bool isGlassToBreak;
    public int starsGained;

    /// <summary>The score that the star bar is scaled to.</summary>
    public int starsScoreNumber;

    // Blockers left, by board number from 1.
    public List<int> rockCount = [];
    public List<int> lockCount = [];
    public List<int> FrozenCount = [];
    public List<int> ShaddedpanelCount = [];

    /// <summary>Animals still to be freed from their ice, over all boards.</summary>
    public int BearCount;

    public int mergeCount;
    public int CharCount;

    /// <summary>
    /// The per-board counts of the blocker with this panel code, or null when that code is not counted per board.
    /// </summary>
    public List<int>? BlockerCounts(int panelCode) => panelCode switch
    {
        PanelCode.Frost => FrozenCount,
        PanelCode.Lock => lockCount,
        PanelCode.Rock => rockCount,
        PanelCode.Glass => ShaddedpanelCount,
        _ => null,
    };
}
