namespace Wobblix;

/// <summary>
/// The driver of one board. It owns the cells, and runs them from two timed loops: one lets pieces fall and notices when
/// the board has settled, the other looks for lines.
/// </summary>
public sealed partial class GameManager : Script
{
    private const float RescanDelay = 0.5f;
    private const float ShuffleFlagResetDelay = 0.01f;
    private const int SlowTutorialStep = 45;

    /// <summary>The driver created last, or the one being played once a level's boards all stand.</summary>
    public static GameManager mee { get; set; } = null!;

    /// <summary>Stops piece input and the level clock. The board goes on falling and clearing.</summary>
    public static bool gamePaused { get; set; }

    /// <summary>Moves made in this level, on all its boards.</summary>
    public static int moves { get; set; }

    /// <summary>The level's score over all its boards.</summary>
    public static long scoreToShow { get; set; }

    /// <summary>A move was made since the board last settled.</summary>
    public static bool PlayerMadeAMoveCheck { get; set; }

    public BoardType boardType { get; init; }

    public bool usingObjectPool { get; init; }

    /// <summary>The width of a tile, in world units.</summary>
    public float size { get; set; } = 4;

    public float spacingPercentage { get; init; }

    public float paddingPercentage { get; init; } = 20;

    public float matchCheckSpeed { get; init; } = 0.2f;

    public float gameUpdateSpeed { get; init; } = 0.2f;

    /// <summary>Carries the piece kinds, in the order of <see cref="PieceCode"/>.</summary>
    public required SceneObject pieceManager { get; init; }

    /// <summary>Carries the panel kinds, in the order of <see cref="PanelCode"/>.</summary>
    public required SceneObject panelManager { get; init; }

    /// <summary>The tutorial's backdrop.</summary>
    public SceneObject transparentBg => NewUserHelp.mee.Backdrop.Owner;

    /// <summary>The tutorial's overlay.</summary>
    public SceneObject NewUserHelpa => NewUserHelp.mee.Overlay;

    public required SceneObject FoxThings { get; init; }

    public required SceneObject Fox { get; init; }

    public required SceneObject Fox_health { get; init; }

    public required Label Fox_txt_health { get; init; }

    public int boardWidth { get; private set; } = 4;

    public int boardHeight { get; private set; } = 4;

    /// <summary>Which of the level's boards this is, from 1.</summary>
    public int BoardNumber { get; private set; }

    /// <summary>The number of colours in play.</summary>
    public int NumOfActiveType { get; private set; } = 3;

    /// <summary>The share of a tile that a piece fills.</summary>
    public float boxPadding => 1 - (paddingPercentage / 100);

    /// <summary>The cells by column and row. Row 0 is at the bottom.</summary>
    public Board[,] board { get; private set; } = new Board[0, 0];

    /// <summary>All cells, column by column from the left and each column from the bottom.</summary>
    public Board[] Cells { get; private set; } = [];

    public PieceDefinition[] pieceTypes { get; private set; } = [];

    public PanelDefinition[] panelTypes { get; private set; } = [];

    /// <summary>The starting count of the timer bomb laid out in each cell.</summary>
    public int[,] BombTimer { get; private set; } = new int[0, 0];

    public GameState gameState { get; set; }

    public AudioPlayer audioScript { get; private set; } = null!;

    public CustomAnimations animScript { get; private set; } = null!;

    /// <summary>This board's own goal controller.</summary>
    public WinningConditions Goals { get; private set; } = null!;

    public ComboPopUp? comboScript { get; set; }

    /// <summary>Kinds and the relay act on the board in play, so no other board may call them.</summary>
    public bool IsInPlay => MtkUtils.gm == this;

    private static LevelVO Level => DennLevelParserXML.currentLevelVo;

    private PieceDefinition NormalKind => pieceTypes[PieceCode.Normal];

    public Board iBoard(int[] arrayRef) => board[arrayRef[0], arrayRef[1]];

    /// <returns>Null off the board.</returns>
    public Board? CellAt(int x, int y) => x >= 0 && x < boardWidth && y >= 0 && y < boardHeight ? board[x, y] : null;

    public Vector3 getBoardPosition(int[] boardPosition) => iBoard(boardPosition).position;

    public Vector3 getBoardPosition(int x, int y) => board[x, y].position;

    /// <summary>A random one of the colours in play.</summary>
    public int ranType() => Chance.Between(0, Math.Min(NumOfActiveType, NormalKind.skin.Length));

    /// <summary>Has a cell scanned for lines a little later.</summary>
    public void MakeitActive(int xPos, int yPos) => Pending(RescanDelay, () => activobj(board[xPos, yPos]));

    public void StartBCheckLooper() => Run(boardCheckLooper());

    public void checkTheboard()
    {
        Log.Info($"{gameState} :: {GameState.GameOver}");
        StartBCheckLooper();
    }

    public void callToNextInstruction()
    {
        NewUserHelpa.Hide();
        ButtonsHandler.mee.After(NewUserHelp.CurrenthelpNumber == SlowTutorialStep ? 0.8f : 1, ButtonsHandler.mee.callnewmessage);
    }

    public void helpCompletedEvent() { }

    /// <summary>A later board is a rescue where its own rows say so. The level has one fox, and once free it stays free.</summary>
    public void TakeUpRescue()
    {
        DennLevelParserXML.isanimalRescueGame = DennLevelParserXML.IsRescueBoard(BoardNumber) && !FoxAnimss.StopAnimating;
        if (!DennLevelParserXML.isanimalRescueGame || FoxThings.Active)
        {
            return;
        }

        FoxThings.Show();
        if (PimbocharAnim.obj.Exists())
        {
            PimbocharAnim.obj.MakeWay();
        }
    }

    protected override void OnStart()
    {
        MtkRelay.onGameStart(this);
        Run(updater());
        if (!WinningConditions.isMultiBoard)
        {
            StartBCheckLooper();
        }

        Run(makeShuffleFalse(ShuffleFlagResetDelay));
        NewUserHelpa.Hide();
        FoxThings.Active = DennLevelParserXML.isanimalRescueGame;
    }

    private static void activobj(Board cell) => cell.isActive = true;

    private IEnumerator<Wait> updater()
    {
        while (gameState != GameState.GameOver)
        {
            if (!Board.IsShuffling && IsInPlay)
            {
                gravityCheck();
                detectPossibleMoves();
            }

            yield return Wait.Seconds(gameUpdateSpeed);
        }
    }

    private IEnumerator<Wait> boardCheckLooper()
    {
        while (gameState != GameState.GameOver)
        {
            yield return Wait.Seconds(matchCheckSpeed);
            if (!Board.IsShuffling && IsInPlay)
            {
                boardChecker();
            }
        }
    }
}
