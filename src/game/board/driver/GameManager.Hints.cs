namespace Wobblix;

// Finding a move, and showing it to the player.
public sealed partial class GameManager
{
    private const int HintClip = 1;
    private const float HintPulseSeconds = 0.5f;

    private static readonly Check[] AllChecks = Enum.GetValues<Check>();

    private Job? suggestion;
    private Tween? pulse;

    /// <summary>The seconds that a settled board waits before it gives a hint.</summary>
    public float suggestionTimer { get; init; } = 5;

    /// <summary>The piece that the hint shows or is about to, if there is one.</summary>
    public List<GamePiece> suggestedPieces { get; } = [];

    /// <summary>Has the cell's piece a move, were it of this colour?</summary>
    public bool checkNeighbourMatch(Board cell, int colour)
    {
        if (cell.pd is not NormalPiece && cell.allNeighbourBoards.Exists(neighbour => specialToPosition(neighbour, cell)))
        {
            return true;
        }

        return cell.pd is { isSpecial: false }
            && Array.Exists(AllChecks, move => checkThisPosition(cell.boardEnumToReference(move.Direction()), colour, move));
    }

    /// <summary>Would the piece at the origin combine with the one in this cell?</summary>
    public bool specialToPosition(Board? cell, Board origin) =>
        cell is { CanBeSwapped: true } && Combines(origin, cell, execute: false);

    private static void suggestPieceScaler(float share, GamePiece piece) => piece.thisPiece?.Scale = piece.RestScale * share;

    private bool HasMove(Board cell) =>
        cell.isFilled && cell.panel.isSwitchable() && checkNeighbourMatch(cell, cell.piece.slotNum);

    private bool TrySuggestMove()
    {
        Board[] suggestedBoards = Array.FindAll(Cells, HasMove);
        if (suggestedBoards.Length == 0)
        {
            Log.Info($"suggest it  {gameState}");
            return false;
        }

        GamePiece piece = Chance.Pick(suggestedBoards).piece!;
        suggestedPieces.Add(piece);
        suggestion = Run(suggestPiece(piece));
        return true;
    }

    private void WithdrawHint()
    {
        suggestion?.Stop();
        if (pulse is not null)
        {
            pulse.Stop();
            suggestedPieces.ForEach(piece => suggestPieceScaler(1, piece));
        }

        suggestedPieces.Clear();
        (suggestion, pulse) = (null, null);
    }

    private IEnumerator<Wait> suggestPiece(GamePiece piece)
    {
        yield return Wait.Seconds(suggestionTimer);
        if (Goals.isGameOver || !IsInPlay)
        {
            yield break;
        }

        RPlayer.obj.PlaySource5Clip(HintClip);
        if (!TargetBoard.IsHelpShowing && piece.thisPiece is { } body)
        {
            pulse = Tween.Value(body, 0.8f, 1.2f, share => suggestPieceScaler(share, piece)).Over(HintPulseSeconds).PingPong();
            if (PimbocharAnim.obj.Exists())
            {
                PimbocharAnim.obj.HintClip();
            }
        }
    }
}
