namespace Wobblix;

/// <summary>Lays out the boards of a level, be it one or several, and takes the player from each to the next.</summary>
public sealed class MultiGameManager : Script
{
    /// <summary>How far the panning object stands above the middle of the board in view.</summary>
    public const float CameraRise = 3.46f;

    private const float ColumnSpacing = 32;
    private const float PreviewStart = 4;
    private const float PlayStart = 5;

    private Template boardTemplate = null!;
    private int pansAhead;
    private int pansWaiting;

    public static MultiGameManager mee { get; private set; } = null!;

    /// <summary>The board being played, from 0.</summary>
    public static int ActiveBoard { get; private set; }

    /// <summary>A pan has been asked for and has not begun.</summary>
    public static bool BoardOver => mee.pansWaiting > 0;

    /// <summary>What pans, with the camera and all that is fixed on the screen.</summary>
    public required SceneObject BoardCamera { get; init; }

    /// <summary>Keeps presses off the boards while the one in view may not be the one being played.</summary>
    public required SceneObject Shield { get; init; }

    /// <summary>The distance between boards in a row.</summary>
    public float Val { get; init; } = 60;

    /// <summary>The board objects, in the order of play.</summary>
    public List<SceneObject> GmList { get; } = [];

    public List<WinningConditions> GmWConditionsList { get; } = [];

    public bool HasNextBoard => ActiveBoard + 1 < BoardCount;

    /// <summary>The camera has yet to come to rest on the board being played.</summary>
    public bool IsTravelling => pansAhead > 0;

    private static int BoardCount => DennLevelParserXML.totalBrds;

    /// <summary>Adds the first board. The others will be further copies of the same template.</summary>
    public SceneObject LayFirstBoard(Template board)
    {
        boardTemplate = board;
        return AddBoard(Owner.Position);
    }

    public void GoToNextBoard()
    {
        ActiveBoard++;
        ChangeActiveBoard(ActiveBoard);
        Run(MoveToTheBoard(ActiveBoard, time: 1, delay: 1));
    }

    /// <summary>Takes all scripts off a board.</summary>
    public void StopBoardWork(int index) => GmList[index].Scripts.ToList().ForEach(script => script.Remove());

    public void DeleteOldGms() => GmList.RemoveAt(0);

    protected override void OnWake()
    {
        mee = this;
        (ActiveBoard, DennLevelParserXML.currentBoard) = (0, 1);
        After(PlayStart, () => ChangeActiveBoard(0));
        After(PlayStart, start1CheckBoard);
        After(PlayStart, ShowHelp);
        if (BoardCount == 1)
        {
            return;
        }

        for (int i = 0; i < BoardCount - 1; i++)
        {
            After(0.1f + (0.3f * i), CreateNewBoard);
        }

        Run(MoveToTheBoard(BoardCount - 1, time: BoardCount - 1, delay: PreviewStart));
        Run(MoveToTheBoard(0, time: 1, delay: (2 * BoardCount) + 2));
    }

    /// <summary>Does nothing: the tutorial starts itself.</summary>
    private static void ShowHelp() { }

    /// <summary>Starts the line scan of the first of several boards. A lone board has started its own.</summary>
    private void start1CheckBoard()
    {
        if (WinningConditions.isMultiBoard)
        {
            GmWConditionsList[0].gm.StartBCheckLooper();
        }
    }

    private SceneObject AddBoard(Vector3 position)
    {
        SceneObject board = boardTemplate.Spawn(position, Owner);
        GmList.Add(board);
        GmWConditionsList.Add(board.Get<WinningConditions>());
        return board;
    }

    private void CreateNewBoard()
    {
        int number = ++DennLevelParserXML.currentBoard;
        TargetBoard.PregameValues = DennLevelParserXML.getMyBoardColumnsData(DennLevelParserXML.currentLevel)!;
        Vector3 step = DennLevelParserXML.isVetical ? new(0, -ColumnSpacing, 0) : new(Val, 0, 0);
        AddBoard(Owner.Position + (step * GmList.Count)).Name += number;
    }

    private IEnumerator<Wait> MoveToTheBoard(int index, float time, float delay)
    {
        pansWaiting++;
        CountPans(+1);
        yield return Wait.Seconds(delay);
        pansWaiting--;
        Vector3 board = GmList[index].Position;
        Tween.Move(BoardCamera, board.X, board.Y + CameraRise).Over(time).Linear();
        yield return Wait.Seconds(time);
        CountPans(-1);
    }

    private void CountPans(int change)
    {
        pansAhead += change;
        Shield.Active = IsTravelling;
    }

    private void ChangeActiveBoard(int index)
    {
        WinningConditions goals = GmWConditionsList[index];
        GameManager driver = goals.gm;
        (GameManager.mee, MtkUtils.gm, MtkUtils.wc, MtkUtils.vm) = (driver, driver, goals, driver.Owner.Get<VisualManager>());
        driver.canMove = !goals.isGameOver;
        if (index > 0)
        {
            goals.TakeOverFrom(GmWConditionsList[index - 1]);
            driver.TakeUpRescue();
            goals.After(1, goals.BeginPlay);
            driver.StartBCheckLooper();
        }

        foreach (Script script in GmList.SelectMany(board => board.Scripts))
        {
            script.Enabled = script.Owner == driver.Owner;
        }
    }
}
