namespace Wobblix;

// From a drag between two cells to a move that counts, or to a swap that is taken back.
public sealed partial class GameManager
{
    private const int TutorialEnded = 100;
    private const int TutorialMoveClip = 2;

    public bool moveOnlyAfterSettle { get; init; }

    /// <summary>The seconds that two pieces take to change places.</summary>
    public float gemSwitchSpeed { get; init; } = 0.2f;

    /// <summary>False while a swap is being taken back, and from the end of the level.</summary>
    public bool canMove { get; set; } = true;

    /// <summary>Asks for a swap of two cells. A request that cannot be met is dropped.</summary>
    /// <param name="isForced">The swap stays, line or no line: it is a character's climb.</param>
    public void draggedFromHere(int[] pos, int[] partner, bool isForced = false)
    {
        Board origin = iBoard(pos);
        if ((moveOnlyAfterSettle && !checkedPossibleMove) || !canMove
            || CellAt(partner[0], partner[1]) is not { CanBeSwapped: true } target || !origin.CanBeSwapped)
        {
            return;
        }

        if (!Combines(origin, target, execute: true))
        {
            Run(switchPositions(origin, target, isForced));
        }
        else if (isForced)
        {
            GameMadeAMove();
        }
        else
        {
            moves++;
            Log.Info("swiching 2");
            playerMadeAMove();
        }
    }

    /// <summary>Would a piece of this colour complete a line here, had it just arrived by a move in this direction?</summary>
    public bool checkThisPosition(int x, int y, int colour, Check dir) => checkThisPosition(CellAt(x, y), colour, dir);

    public bool checkThisPosition(Board? cell, int colour, Check dir) => CompletesLine(cell, colour, cameFrom: dir switch
    {
        Check.UP => BoardDirection.Bottom,
        Check.DOWN => BoardDirection.Top,
        Check.LEFT => BoardDirection.Right,
        Check.RIGHT => BoardDirection.Left,
        Check.TopRight => BoardDirection.BottomLeft,
        Check.TopLeft => BoardDirection.BottomRight,
        Check.BottomLeft => BoardDirection.TopRight,
        _ => BoardDirection.TopLeft,
    });

    public void playerMadeAMove()
    {
        chainLength = 0;
        MtkRelay.isStabled = false;
        PlayerMadeAMoveCheck = true;
        if (movingResetsCombo)
        {
            MtkRelay.onComboEnd();
        }

        if (NewUserHelp.CurrenthelpNumber != TutorialEnded && Level.showhelp != 0 && TargetBoard.Hint)
        {
            RPlayer.obj.PlayClip(TutorialMoveClip);
        }

        MtkRelay.onPlayerMove();
        notifyBoardHasChanged();
    }

    /// <summary>
    /// A character's climb has changed the board. It is the game's own move: it costs the player none of the moves, and
    /// the kinds do not hear of it as a move, so timer bombs keep their count.
    /// </summary>
    private void GameMadeAMove()
    {
        MtkRelay.isStabled = false;
        notifyBoardHasChanged();
    }

    private static bool Combines(Board origin, Board target, bool execute) =>
        origin is { isFilled: true, piece: { pd: { } kindA } a } && target is { isFilled: true, piece: { pd: { } kindB } b }
        && (kindA.powerMatched(origin.X, origin.Y, target.X, target.Y, execute, kindA, kindB)
            || kindB.powerMatched(origin.X, origin.Y, target.X, target.Y, execute, kindB, kindA)
            || kindA.powerMatched(origin.arrayRef, target.arrayRef, execute, a, b)
            || kindB.powerMatched(origin.arrayRef, target.arrayRef, execute, b, a));

    private static void Exchange(Board first, Board second)
    {
        first.isFalling = second.isFalling = true;
        (first.piece, second.piece) = (second.piece, first.piece);
    }

    private static void Release(Board first, Board second)
    {
        first.isFalling = second.isFalling = false;
        first.isActive = second.isActive = true;
    }

    private bool CompletesLine(Board? cell, int colour, BoardDirection? cameFrom)
    {
        if (cell is not { isFilled: true } || !cell.panel.isSwitchable())
        {
            return false;
        }

        int Count(BoardDirection direction) => direction == cameFrom ? 0 : cell.RunLength(direction, colour);
        foreach ((BoardDirection ahead, BoardDirection behind) in boardType.Axes())
        {
            if (Count(ahead) + Count(behind) >= 2)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsInLine(Board cell) => cell.isFilled && CompletesLine(cell, cell.piece.slotNum, cameFrom: null);

    private IEnumerator<Wait> switchPositions(Board origin, Board target, bool isForced)
    {
        Board.setDelaycount = 0;
        audioScript.switchDropSoundFx.play();
        Exchange(origin, target);
        (GamePiece atOrigin, GamePiece atTarget) = (origin.piece!, target.piece!);
        origin.applyTweening2(gemSwitchSpeed, fromSpawnNew: false);
        target.applyTweening2(gemSwitchSpeed, fromSpawnNew: false);
        yield return Wait.Seconds(gemSwitchSpeed);

        bool isFreeSwitch = ExtraPack.Switchfreely && !isForced;
        if (!IsInPlay || atOrigin.pd is null || atTarget.pd is null)
        {
            // A power took one of the two on its way, so there is nothing to judge and nothing to take back.
            Release(origin, target);
        }
        else if (isForced)
        {
            // The climb stays, line or no line, and the character waits for the player's next move to climb again.
            Tib_charpiece.switchChar = false;
            Release(origin, target);
            GameMadeAMove();
        }
        else if (IsInLine(origin) || IsInLine(target))
        {
            Tib_charpiece.switchChar = true;
            moves++;
            KeepSwap(origin, target, isFreeSwitch);
        }
        else if (isFreeSwitch)
        {
            Run(animScript.HandAnimSwitchFree(origin.position, target.position));
            Tib_charpiece.switchChar = false;
            KeepSwap(origin, target, isFreeSwitch);
        }
        else
        {
            Run(revertMove(origin, target));
        }
    }

    private void KeepSwap(Board origin, Board target, bool spendsFreeSwitch)
    {
        Release(origin, target);
        playerMadeAMove();
        if (spendsFreeSwitch)
        {
            ExtraPack.SpendOne(Booster.OvenMittens);
            ExtraPack.Switchfreely = false;
        }
    }

    private IEnumerator<Wait> revertMove(Board origin, Board target)
    {
        audioScript.badMoveSoundFx.play();
        canMove = false;
        Exchange(origin, target);
        origin.applyTweening(gemSwitchSpeed, fromSpawnNew: false);
        target.applyTweening(gemSwitchSpeed, fromSpawnNew: false);
        yield return Wait.Seconds(gemSwitchSpeed);

        Release(origin, target);
        canMove = gameState == GameState.GameActive;
    }
}
