namespace Wobblix;

/// <summary>The climbing character. It rises a row with every move, and loses the level if it escapes from the top.</summary>
public sealed class Tib_charpiece : GoalPiece
{
    private const int EntryColumn = 3;
    private const float EscapeRise = 5;
    private const float EscapeX = -12;
    private const float RiseSeconds = 0.8f;

    /// <summary>The last swap made a line, so a climb is due.</summary>
    public static bool switchChar { get; set; }

    /// <summary>Characters can escape.</summary>
    public static bool Charcheckgotofail { get; set; } = true;

    /// <summary>A character in the top row has had its one move of warning.</summary>
    public static bool ReadyForDie { get; private set; }

    public override void onPieceCreated(GamePiece gp)
    {
        (ReadyForDie, switchChar) = (false, false);
        gp.master.gm.Goals.CharList.Add(gp);
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        Log.Info("--- climbingObj destroyed");
        GSConfig.Count(UsageSlot.CharacterCleared);
    }

    public override void onPlayerClick(Board board) => (isSpecial, isDestructible) = (false, true);

    public override void onBoardStabilize(Board board)
    {
        // The event goes up each column, and so meets a character again in the cell that it has just set off for.
        if (board.isFalling || board.gm.gameState != GameState.GameActive)
        {
            return;
        }

        if (switchChar && board.top is null)
        {
            ThreatenEscape(board);
        }
        else if (switchChar && board.gm.transparentBg is not { Active: true })
        {
            Climb(board);
        }

        if (wc.callNewCharpiece && gm.CellAt(EntryColumn, 0) is { pd: NormalPiece, CanBeSwapped: true } entry)
        {
            entry.piece!.specialMe(this);
        }
    }

    /// <summary>The escape.</summary>
    public void checkTocallFail(Board board)
    {
        if (Charcheckgotofail && !wc.TibCharEscaped)
        {
            (wc.TibCharEscaped, WinningConditions.allowedMoves, wc.TimeGiven) = (true, 0, 0);
            SceneObject body = board.piece!.thisPiece!;
            body.Place(z: LevelDepth.Effects);
            Tween.Move(body, y: body.Position.Y + EscapeRise).Over(RiseSeconds);
            Tween.Move(body, x: board.gm.Owner.Position.X + EscapeX).Over(0.5f).After(RiseSeconds);
            Tween.Scale(body, new Vector3(3));
            wc.gameOver(true, 0.5f);
        }

        Charcheckgotofail = true;
    }

    private static void Climb(Board cell)
    {
        ReadyForDie = false;
        SceneObject body = cell.piece!.thisPiece!;
        Tween.Punch(body, 1, 2).Over(2);
        body.Get<PieceTracker>().TiborSwap(cell.arrayRef, cell.top!.arrayRef);
    }

    private void ThreatenEscape(Board cell)
    {
        if (ReadyForDie)
        {
            checkTocallFail(cell);
        }

        ReadyForDie = true;
    }
}
