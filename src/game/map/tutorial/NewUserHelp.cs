namespace Wobblix;

/// <summary>The tutorial of the level scene: it starts a level's pages, and holds the overlay on the board.</summary>
public sealed class NewUserHelp : Script
{
    /// <summary>The step number that says the tutorial on the board is over.</summary>
    public const int Finished = 100;

    /// <summary>The scale of the message box and of the OK button when they are out.</summary>
    public const float FullScale = 2.5f;

    private const float CellSize = 2.6f;
    private const float GrowTime = 0.4f;

    private Lesson lesson = null!;
    private int messagesShown;

    public static NewUserHelp mee { get; private set; } = null!;

    /// <summary>The step number, which lasts from level to level.</summary>
    public static int CurrenthelpNumber { get; set; }

    /// <summary>Holds the message, the arrow and the buttons. The goals show it once they have been announced.</summary>
    public required SceneObject Overlay { get; init; }

    /// <summary>Dims the scene from the start of the level.</summary>
    public required Spotlight Backdrop { get; init; }

    public required SceneObject messagebox { get; init; }

    public required SceneObject arrowdirection { get; init; }

    public required SceneObject okbtn { get; init; }

    /// <summary>The frame round the cells that the message is about.</summary>
    public required SceneObject frame1 { get; init; }

    /// <summary>A hand, and an arrow that points down.</summary>
    public required IReadOnlyList<Picture> arrowsTexture { get; init; }

    /// <summary>What the message box can say, by number.</summary>
    public static IReadOnlyDictionary<int, string> messageTexture => Lesson.Texts;

    public GameManager gm => MtkUtils.gm;

    public void ShowMessage(int number) => messagebox.Caption().Text = messageTexture[number];

    /// <summary>Drops the level's lesson, and shows the overlay with the tip that suits any level.</summary>
    public void ShowGeneralTip()
    {
        (lesson, messagesShown) = (Lesson.Tip(step: null), 0);
        Backdrop.Owner.Show();
        Overlay.Show();
        ShowNextMessage();
    }

    /// <summary>Brings the overlay's parts back with the lesson's next message, or closes it after the last.</summary>
    public void ShowNextMessage()
    {
        if (messagesShown >= lesson.Messages.Length)
        {
            CloseOverlay();
            return;
        }

        ShowMessage(lesson.Messages[messagesShown++]);
        GrowIn(messagebox, FullScale);
        GrowIn(okbtn, FullScale);
        GrowIn(arrowdirection, 1);
        PointAtBoard();
    }

    public void CloseOverlay()
    {
        Overlay.Hide();
        Backdrop.Owner.Hide();
        CurrenthelpNumber = Finished;
        TargetBoard.IsHelpShowing = false;
    }

    public void WelldoneAnim() { }

    public void PlayAnim() { }

    public void MouseClick() { }

    protected override void OnWake() => mee = this;

    protected override void OnStart()
    {
        lesson = Lesson.For(LoadThisLevel.lvlnum);
        CurrenthelpNumber = lesson.Step ?? CurrenthelpNumber;
        if (lesson.Pages != "")
        {
            HelpManager.Instance?.StartHelp(lesson.Pages, needHelpBG: true);
        }

        Log.Info($"----|| level Numb for HELP{LoadThisLevel.lvlnum}");
        Run(Teach());
    }

    private static void GrowIn(SceneObject part, float scale)
    {
        Tween.StopAll(part);
        Tween.Scale(part.Scaled(0), scale, scale).Over(GrowTime).With(Ease.OutBack);
    }

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.Until(() => Overlay.Active);
        TargetBoard.IsHelpShowing = true;
        if (messagesShown == 0)
        {
            ShowNextMessage();
        }

        // A player who simply makes the move has understood.
        int movesBefore = GameManager.moves;
        yield return Wait.Until(() => GameManager.moves != movesBefore || !Overlay.Active);
        CloseOverlay();
    }

    private void PointAtBoard()
    {
        Vector3 middle = gm.board[gm.boardWidth / 2, gm.boardHeight / 2].position;
        frame1.Active = arrowdirection.Active = lesson.Spot is not null;
        if (lesson.Spot is not { } cells)
        {
            return;
        }

        frame1.Place(middle.X + (cells.Centre.X * CellSize), middle.Y + (cells.Centre.Y * CellSize));
        Vector2 size = cells.Size * CellSize * frame1.PixelsPerUnit;
        frame1.Sprite.Size = size + new Vector2(Spotlight.FrameMargin);
        Backdrop.Open(frame1.Position, size);
        arrowdirection.Sprite.Picture = arrowsTexture[lesson.ShowsSwap ? 0 : 1];
        ButtonsHandler arrowMover = okbtn.Get<ButtonsHandler>();
        if (lesson.ShowsSwap)
        {
            arrowdirection.Place(middle.X, middle.Y + CellSize);
            arrowMover.LoopArrow("y", "x", -CellSize, 0);
        }
        else
        {
            arrowdirection.Place(frame1.Position.X, middle.Y + ((cells.Max.Y + 0.5f) * CellSize));
            arrowMover.LoopArrow("y", "", -CellSize / 2, 0);
        }
    }
}
