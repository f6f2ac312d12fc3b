namespace Wobblix;

/// <summary>The tutorial of the level scene: it starts a level's pages, and holds the overlay on the board.</summary>
public sealed class NewUserHelp : Script
{
    /// <summary>The step number that says the tutorial on the board is over.</summary>
    public const int Finished = 100;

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

    public GameManager gm => MtkUtils.gm;

    /// <summary>Puts one of <see cref="Lesson.Texts"/> in the message box.</summary>
    public void ShowMessage(int number) => messagebox.Caption().Text = Lesson.Texts[number];

    /// <summary>Brings the overlay's parts back with the lesson's next message, or closes it after the last.</summary>
    public void ShowNextMessage()
    {
        if (messagesShown >= lesson.Messages.Length)
        {
            CloseOverlay();
            return;
        }

        ShowMessage(lesson.Messages[messagesShown++]);
        foreach (SceneObject part in (SceneObject[])[messagebox, okbtn, arrowdirection])
        {
            Tween.StopAll(part);
            part.Scaled(0);
            Tween.Scale(part, 1, 1).Over(GrowTime).With(Ease.OutBack);
        }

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

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.Until(() => Overlay.Active);
        TargetBoard.IsHelpShowing = true;
        ShowNextMessage();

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
        if (lesson.ShowsSwap)
        {
            arrowdirection.Place(middle.X, middle.Y + CellSize);
            okbtn.Get<ButtonsHandler>().LoopArrow("y", "x", -CellSize, 0);
        }
        else
        {
            arrowdirection.Place(frame1.Position.X, middle.Y + ((cells.Max.Y + 0.5f) * CellSize));
        }
    }
}
