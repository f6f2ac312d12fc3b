/*
 * Turns the current level into a playable board, all within OnWake. Boosters picked before the
 * level are written into the level's cell lists first, then those lists go to the layout and the
 * level's settings to the goals, and only then are cells created and panels and pieces laid out.
 * The steps share elementsAndGlass, the board size and the tile size, so each relies on the ones
 * before it. The level's collect amounts and the booster cells are drawn at random, so two plays
 * of one level can differ.
 */
namespace Wobblix;

// From the level record and its cell lists to a board that is ready to be dressed.
public sealed partial class GameManager
{
    private const int ColourTargetSlots = 9;
    private const int FlightCopies = 20;

    /// <summary>The screen has room for this many tiles each way at their full size.</summary>
    private const float TilesInView = 9;

    private const int FirstBoosterCell = 10;
    /// <summary>
    /// Limits only where the search starts. The search itself runs on to the last cell, so a
    /// booster can still land among these.
    /// </summary>
    private const int LastCellsWithoutBoosterStart = 8;
    private const int BoosterTries = 101;

    /// <summary>
    /// Spend runs only once a cell has been found, so a booster that finds no room is kept. Earlier
    /// entries choose first, and the code they write stops later ones from taking the same cell.
    /// </summary>
    private static readonly (Func<int> Held, int Code, string? LogWord, Action Spend)[] PreLevelBoosters =
    [
        (StoreManager.GET_BOOSTER1_SELECTED, PieceCode.ColourBomb, null, () =>
        {
            StoreManager.DEDUCT_A_BOOSTER1();
            StoreManager.isBooster1_selected = 0;
        }),
        (StoreManager.GET_BOOSTER2_SELECTED, PieceCode.Vertical, "spl verticle ", () =>
        {
            StoreManager.DEDUCT_A_BOOSTER2();
            StoreManager.isBooster2_selected = 0;
        }),
        (StoreManager.GET_BOOSTER3_SELECTED, PieceCode.Horizontal, "spl bomber ", () =>
        {
            StoreManager.DEDUCT_A_BOOSTER3();
            StoreManager.isBooster3_selected = 0;
        }),
    ];

    /// <summary>The level's lists of panel codes, strengths, piece codes and colours, one entry for every cell.</summary>
    private List<int>[] elementsAndGlass = [];

    private BoardLayout layout = null!;

    public bool eliminatePreStartMatch { get; init; }

    /// <summary>Spare pictures that stand in for cleared pieces on their way to a goal, used in turn.</summary>
    public SceneObject[] _dummypieces { get; private set; } = [];

    public int _DummyCount { get; private set; }

    /// <summary>
    /// Wraps from 19 back to 0, which keeps the index inside _dummypieces, filled with the same
    /// number of copies.
    /// </summary>
    public void AdvanceFlightCopy() => _DummyCount = (_DummyCount + 1) % FlightCopies;

    /// <summary>Deals the level's collect amounts out to random colours. Entry c is the amount of colour c.</summary>
    public List<int> pushToAry(List<int> tempary)
    {
        // Zeros are added before the shuffle so that colours without an amount take part in it.
        // With amounts 5 and 3 and four colours, 5, 3, 0, 0 may become 0, 5, 0, 3. The zeros added
        // on return stay at the end, filling the list up to nine slots.
        List<int> amounts = [.. tempary, .. new int[Math.Max(0, NumOfActiveType - tempary.Count)]];
        for (int i = 0; i < amounts.Count; i++)
        {
            int j = Chance.Between(i, amounts.Count);
            (amounts[i], amounts[j]) = (amounts[j], amounts[i]);
        }

        return [.. amounts, .. new int[Math.Max(0, ColourTargetSlots - amounts.Count)]];
    }

    protected override void OnWake()
    {
        mee = this;
        BoardNumber = DennLevelParserXML.currentBoard;
        (layout, Goals) = (Owner.Get<BoardLayout>(), Owner.Get<WinningConditions>());
        // These flags are static and outlive a level, so they are cleared before anything else is
        // set up.
        ForgetLastLevel();
        PreGameBoosters();
        setAllXMLValues();
        (MtkUtils.gm, MtkUtils.wc, MtkUtils.vm) = (this, Goals, Owner.Get<VisualManager>());
        // Listeners are called while Cells is still empty, though goals, board size and gravity
        // are already set.
        MtkRelay.onPreGameStart();
        initializeGame();
        preGameSetup();
    }

    /// <summary>A level can be left at any moment, in the middle of whatever would have cleared these.</summary>
    private static void ForgetLastLevel()
    {
        TimerBombPiece.TimerStop = false;
        SpecialFive.ReleaseHolds();
        onMouseDownFun.EndCLick = false;
        PieceTracker.isBeingDragged = false;
        PlayerMadeAMoveCheck = false;
    }

    private void PreGameBoosters()
    {
        elementsAndGlass = TargetBoard.PregameValues!;
        foreach ((Func<int> held, int code, string? logWord, Action spend) in PreLevelBoosters)
        {
            if (held() > 0 && FindBoosterCell() is (int randompiece, int cell))
            {
                elementsAndGlass[2][cell] = code;
                spend();
                // setAllXMLValues copies the level's colours only while this is 1, so placing a
                // booster also leaves the layout with a colour list of zeros.
                Level.showhelp = 0;
                if (logWord is not null)
                {
                    Log.Info($"{randompiece}{logWord}{cell}");
                }
            }
        }
    }

    /// <summary>
    /// The first plain cell from a random start on, which keeps clear of the top row where the board is large enough.
    /// </summary>
    private (int Start, int Cell)? FindBoosterCell()
    {
        (List<int> panels, List<int> pieces) = (elementsAndGlass[0], elementsAndGlass[2]);
        // With 81 cells the limit is 73 and a start falls from 10 to 72. With 18 cells or fewer
        // the limit is not above 10, so any cell may be the start.
        int limit = panels.Count - LastCellsWithoutBoosterStart;
        // A search does not wrap round to the cells before its start, so a miss calls for a new
        // start. If the only plain cell is 12, a start of 30 misses it and a start of 11 finds it.
        for (int tries = 0; tries < BoosterTries; tries++)
        {
            int start = limit > FirstBoosterCell ? Chance.Between(FirstBoosterCell, limit) : Chance.Between(0, panels.Count);
            for (int cell = start; cell < panels.Count; cell++)
            {
                if (panels[cell] == PanelCode.Basic && pieces[cell] == PieceCode.Normal)
                {
                    return (start, cell);
                }
            }
        }

        return null;
    }

    private void setAllXMLValues()
    {
        layout.panelArray = [.. elementsAndGlass[0]];
        layout.pStrength = [.. elementsAndGlass[1]];
        layout.pieceArray = [.. elementsAndGlass[2]];
        layout.colorArray = Level.showhelp == 1 ? [.. elementsAndGlass[3]] : new int[layout.panelArray.Length];
        (NumOfActiveType, boardWidth, boardHeight) = (Level.activeCandyNums, Level.bwidth, Level.bheight);
        // Any other value leaves the gravity as it was.
        currentGravity = Level.myBoardGravity switch
        {
            "1" => Gravity.DOWN,
            "2" => Gravity.UP,
            "3" => Gravity.LEFT,
            "4" => Gravity.RIGHT,
            _ => currentGravity,
        };
        SetGoals();
        LogGoals();
    }

    private static void LogGoals()
    {
        if (Level.isGlassToBreak)
        {
            Log.Info("Target::: Break all Glasses to Complete level");
        }

        if (Level.CharCount > 0)
        {
            Log.Info($" char gameeee {Level.CharCount}");
        }
    }

    private void SetGoals()
    {
        // The count is static and is taken from the level only when it stands at zero; a count
        // already set is kept.
        if (WinningConditions.allowedMoves == 0)
        {
            WinningConditions.allowedMoves = Level.moves;
        }

        // The level can switch this goal on but not off, and TimeGiven likewise keeps its value
        // when the level sets no time. The other goals are overwritten.
        Goals.isClearShadedGame |= Level.isGlassToBreak;
        (Goals.isScoreGame, Goals.scoreToReach) = (Level.score > 0, Math.Max(0, Level.score));
        (Goals.isTimerGame, Goals.TimeGiven) = Level.timebase > 0 ? (true, Level.timebase) : (false, Goals.TimeGiven);
        (Goals.isCharGame, Goals.numOfChar) = (Level.CharCount > 0, Level.CharCount);
        (Goals.ismergeGame, Goals.numOfmerges) = (Level.mergeCount > 0, Level.mergeCount);
        Goals.isTreasureGame = Level.treasuresCount > 0;
        (Goals.numOfTreasures, Goals.maxOnScreen) = (Level.treasuresCount, Level.treasuresonStage);
        Goals.isGetTypesGame = Level.collectTargets.Count > 0;
        if (Goals.isGetTypesGame)
        {
            Goals.numToGet = [.. pushToAry(Level.collectTargets)];
        }
    }

    private void initializeGame()
    {
        // Kinds are looked up by their index, so this must come before the first use of NormalKind
        // in the loop below.
        pieceTypes = [.. pieceManager.Scripts.OfType<PieceDefinition>()];
        panelTypes = [.. panelManager.Scripts.OfType<PanelDefinition>()];
        (audioScript, animScript) = (Owner.Get<AudioPlayer>(), Owner.Get<CustomAnimations>());
        // Must precede the loop, since each cell's position is multiplied by size as it is
        // created.
        ShrinkToFitScreen();
        board = new Board[boardWidth, boardHeight];
        BombTimer = new int[boardWidth, boardHeight];
        for (int x = 0; x < boardWidth; x++)
        {
            for (int y = 0; y < boardHeight; y++)
            {
                board[x, y] = new Board(this, [x, y], boardType.Centre(x, y, boardWidth, boardHeight) * size);
                board[x, y].createObject(NormalKind, ranType());
            }
        }

        // The last index runs fastest, which gives the column by column order. Neighbours are
        // linked only now, when every cell exists.
        Cells = [.. board.Cast<Board>()];
        Array.ForEach(Cells, cell => cell.initNeighbourReferences());
    }

    private void ShrinkToFitScreen()
    {
        Vector2 tiles = boardType == BoardType.Square
            ? new Vector2(boardWidth, boardHeight)
            : new Vector2(boardWidth * BoardGeometry.HexColumnSpacing, boardHeight + 0.5f);
        // The longer side decides, and the cap of 1 keeps small boards from being enlarged. A
        // square board of 12 by 9 gives 9 / 12 = 0.75, so a size of 4 becomes 3.
        size *= Math.Min(1, TilesInView / Math.Max(tiles.X, tiles.Y));
    }

    private void preGameSetup()
    {
        layout.setupGamePanels();
        StartingLines.BreakUp(this, isPlaced: _ => false);
        layout.setupGamePieces();
        _dummypieces =
            [.. Enumerable.Range(0, FlightCopies).Select(_ => NormalKind.skin[0].Spawn(parent: Owner).Children[0].Hidden())];
    }
}
