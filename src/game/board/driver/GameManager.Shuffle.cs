namespace Wobblix;

// Getting a board without a move back into play.
public sealed partial class GameManager
{
    /// <summary>The seconds between two pieces as they set off for the shuffle box, and as they come back.</summary>
    public const float ShuffleStagger = 0.02f;

    private const float ShuffleBoxOpening = 0.3f;
    private const float ShuffleReturnSeconds = 3.1f;
    private const float RotatorSeconds = 1.5f;

    /// <summary>Enough to find the one move that a board of four cells and six colours allows, all but surely.</summary>
    private const int ColourDraws = 1000;

    /// <summary>The seconds that a board without a move stands still before it is reshuffled.</summary>
    public float noMoreMoveResetTime { get; init; } = 2;

    public int noOfShufflePieces { get; private set; }

    private bool MayShuffle => gameState == GameState.GameActive && !Goals.isGameOver && IsInPlay;

    /// <summary>Plain pieces are recoloured; those that a goal counts on are not.</summary>
    private static bool IsShuffled(Board cell) =>
        cell.pd is NormalPiece && cell.panel.isFillable()
        && cell.piece!.thisPiece?.Tag is not (Tags.FirstMergeStage or Tags.SecondMergeStage);

    private static IEnumerator<Wait> makeShuffleFalse(float waitTime) => Board.shuffleAnimCompleted(waitTime);

    private IEnumerator<Wait> resetBoard()
    {
        MtkRelay.onNoMoreMoves();
        Log.Info($"suggest before {noMoreMoveResetTime}");
        yield return Wait.Seconds(noMoreMoveResetTime);

        // The level may have ended meanwhile, or a booster may have changed the board.
        if (!MayShuffle || !lacksMove || !IsAtRest)
        {
            Board.IsShuffling = false;
            yield break;
        }

        Log.Info("going to modify ");
        notifyBoardHasChanged();
        Board[] cells = Array.FindAll(Cells, IsShuffled);
        if (DrawColoursWithMove(cells) is { } colours)
        {
            Run(Recolour(cells, colours));
        }
        else
        {
            MakeRoomToPlay();
            Board.IsShuffling = false;
        }
    }

    private IEnumerator<Wait> Recolour(Board[] cells, int[] colours)
    {
        noOfShufflePieces = cells.Length;
        Goals.animateShuffleBox();
        yield return Wait.Seconds(ShuffleBoxOpening);

        animScript.doAnim(animType.NOMOREMOVES, 0, 0, -1);
        for (int i = 0; i < cells.Length; i++)
        {
            // Timed from the first, since the stagger is no whole number of steps.
            (Board cell, int colour) = (cells[i], colours[i]);
            After(ShuffleStagger * (i + 1), () => Reshuffle(cell, colour));
        }

        yield return Wait.Seconds(ShuffleStagger * cells.Length);
        Run(makeShuffleFalse(Math.Max(ShuffleReturnSeconds, Board.ShuffleRoundTrip(cells.Length))));
        animScript.ShuffleRotator.Show();
        Log.Info("On Board reset..");
        MtkRelay.onComboEnd();
        MtkRelay.onBoardReset();
        yield return Wait.Seconds(RotatorSeconds);
        animScript.ShuffleRotator.Hide();
    }

    private void Reshuffle(Board cell, int colour)
    {
        if (IsShuffled(cell))
        {
            cell.reset(NormalKind, colour);
        }
    }

    /// <summary>Draws new colours for the cells until the board would have a move; null when none seems to give one.</summary>
    private int[]? DrawColoursWithMove(Board[] cells)
    {
        int[] Paint(Func<int, int> colourOf) => [.. cells.Select((cell, i) => cell.piece!.slotNum = colourOf(i))];
        int[] before = [.. cells.Select(cell => cell.piece!.slotNum)];
        int[]? found = null;
        for (int draw = 0; draw < ColourDraws && found is null; draw++)
        {
            int[] colours = Paint(_ => ranType());
            found = Array.Exists(Cells, HasMove) ? colours : null;
        }

        Paint(i => before[i]);
        return found;
    }

    /// <summary>
    /// For a board that no colours can help: fills the cells that nothing falls into, or else wears the blockers down.
    /// Where neither is left, the level cannot go on.
    /// </summary>
    private void MakeRoomToPlay()
    {
        Board[] gaps = Array.FindAll(Cells, cell => !cell.isFilled && cell.panel.pnd.hasStartingPiece);
        Board[] blocked = Array.FindAll(Cells, cell => cell.panel.pnd is BlockingPanel or LockedPanel);
        if (gaps.Length > 0)
        {
            Array.ForEach(gaps, cell => cell.spawnNewAppear(NormalKind, gravityDropSpeed, ranType()));
        }
        else if (blocked.Length > 0)
        {
            Array.ForEach(blocked, cell => cell.panelHit());
        }
        else
        {
            Log.Info($"{Level.levelName} has no room for a move.");
            onMouseDownFun.EndCLick = true;
            Goals.gameOver(true, 0);
        }
    }
}
