namespace Wobblix.Playtest;

/// <summary>Plays the level that is open, through the pointer, at a person's pace, with no boosters or continues.</summary>
public sealed class Bot(Rig rig)
{
    private const float SecondsPerMove = 2;
    private const float SecondsToThink = 0.5f;
    private const float SecondsPerGlance = 0.25f;

    /// <summary>Longer than any cascade or pan.</summary>
    private const float SecondsOfPatience = 180;
    private const float SecondsOfFinale = 300;

    /// <summary>A level can allow any number of moves and still be impossible; a person would quit.</summary>
    private const int MostMoves = 400;

    private static readonly string[] WayOnward = ["HelpContinue", ButtonsHandler.OkName, "endgame", "Quit_Yes"];

    private readonly HashSet<(Board, Board)> refused = [];
    private float secondsLooked;
    private int board;
    private double lastSwapAt;
    private double lastAnswerAt = Clock.Seconds;

    /// <summary>Moves that the game has accepted.</summary>
    public int Moves { get; private set; }

    /// <summary>The level's clock at the last of them.</summary>
    public int Seconds { get; private set; }

    public static bool BoardIsWaiting =>
        MtkUtils.gm.Exists() && MtkUtils.gm is { canMove: true, checkedPossibleMove: true }
        && MtkUtils.wc is { isGameOver: false } goals && goals.CanMakeMove()
        && MtkRelay.isStabled && !SpecialFive.BoardShouldNotStable && !Board.IsShuffling && !GameManager.gamePaused;

    /// <returns>Won, lost, unreadable or stuck.</returns>
    public Outcome PlayToResult()
    {
        while (Clock.Seconds - lastAnswerAt < SecondsOfPatience + (MtkUtils.wc.isGameOver ? SecondsOfFinale : 0))
        {
            rig.Wait(SecondsPerGlance);
            if (PopUpNavigator.obj.HasResult && rig.FirstInReach("LC_Next", "LF_Replay") is { } result)
            {
                return result.Name == "LC_Next" ? Outcome.Won : Outcome.Lost;
            }

            // A level that cannot be played ends in the map, and not in a result.
            if (Scenes.CurrentName == SceneNames.Map)
            {
                return Outcome.Unreadable;
            }

            Act();
        }

        return Outcome.Stuck;
    }

    /// <summary>Makes the best move that it sees and can reach.</summary>
    /// <returns>Whether the game accepted one.</returns>
    public bool TryMove()
    {
        Move? move = new MoveFinder(MtkUtils.gm, MtkUtils.wc).Find()
            .Find(move => !refused.Contains((move.From, move.To)) && CanReach(move.From) && CanReach(move.To));
        if (move is null)
        {
            refused.Clear();
            return false;
        }

        (int movesBefore, int seconds) = (GameManager.moves, (int)MtkUtils.wc.timeKeeper);
        rig.Drag(rig.PointOf(move.From), rig.PointOf(move.To), steps: 1);
        if (!rig.TryWaitUntil(() => GameManager.moves != movesBefore, within: 0.5f))
        {
            refused.Add((move.From, move.To));
            return false;
        }

        refused.Clear();
        (Moves, Seconds, lastAnswerAt) = (Moves + 1, seconds, Clock.Seconds);
        return true;
    }

    private void Act()
    {
        // With few colours, board after board can be won without a move.
        if (board != MultiGameManager.ActiveBoard)
        {
            (board, lastAnswerAt) = (MultiGameManager.ActiveBoard, Clock.Seconds);
        }

        secondsLooked = BoardIsWaiting ? secondsLooked + SecondsPerGlance : 0;
        if (Clock.Seconds - lastSwapAt < SecondsPerMove)
        {
            return;
        }

        if (rig.FirstInReach(Moves < MostMoves ? WayOnward : [.. WayOnward, "Exit", "Ingame_Exit"]) is { } button)
        {
            lastSwapAt = Clock.Seconds;
            rig.Click(button);
        }
        else if (secondsLooked > SecondsToThink && !MtkUtils.wc.AreAllGoalsMet)
        {
            lastSwapAt = Clock.Seconds;
            TryMove();
        }
    }

    private bool CanReach(Board cell) =>
        rig.PointOf(cell) is var point && Screen.Whole.Contains(point) && Picker.At(point)?.TryGet<PieceTracker>() is not null;
}
