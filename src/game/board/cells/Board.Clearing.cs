namespace Wobblix;

// The ways in which a piece leaves its cell, or becomes another.
public sealed partial class Board
{
    /// <returns>True when the panel took the hit, or the cell was waiting for a scan anyway.</returns>
    public bool panelHit() => isActive |= panel.gotHit();

    /// <summary>A neighbouring cell was cleared.</summary>
    public void SplashDamage()
    {
        isActive |= panel.splashDamage();
        pd?.splashDamage(this);
    }

    /// <summary>Clears the piece for a line or a power, unless its panel, its kind or its newness protects it.</summary>
    public void destroyBox()
    {
        if (!isFilled || piece.justCreated || piece.markedForDestroy || !panel.isDestructible())
        {
            return;
        }

        if (!pd.isDestructible)
        {
            panelHit();
        }
        else if (FirePower(piece) is { } spent)
        {
            SendToGoal(spent);
            gm.AdvanceFlightCopy();
            spent.pd?.splashDamage(this);
            CountCharacter(spent);
            isFalling = false;
            panelHit();

            // In play, a colour bomb stays to gather its colour, and then removes itself.
            if (spent.pd is not SpecialFive || gm.gameState == GameState.GameFinalizing)
            {
                spent.destroy();
            }
        }
    }

    /// <summary>Clears the piece whatever protects it, without a flight to its goal.</summary>
    /// <param name="byPopper">The Jelly Popper strikes: the panel takes the hit first, and if it does, the piece stays.</param>
    public void forceDestroyBox(bool byPopper = false)
    {
        if (!isFilled || piece.markedForDestroy || FirePower(piece) is not { } spent)
        {
            return;
        }

        isFalling = false;
        if (byPopper && panel.gotHit())
        {
            isActive = true;
            return;
        }

        CountCharacter(spent);
        panelHit();
        if (spent.pd is SpecialFive && gm.gameState == GameState.GameFinalizing)
        {
            gm.DestroyItTib(spent);
        }
        else
        {
            spent.destroy();
        }
    }

    public void destroyMarked()
    {
        if (piece is not null)
        {
            piece.markedForDestroy = false;
            CountCharacter(piece);
            piece.destroy();
        }

        isFalling = false;
        panelHit();
    }

    /// <summary>Makes the origin of a line a special piece of the same colour.</summary>
    public void convertToSpecial(PieceDefinition kind) => convertToSpecial(kind, piece!.slotNum);

    /// <summary>Makes the origin of a line a special piece of the given colour, and counts what is made.</summary>
    public void convertToSpecial(PieceDefinition kind, int colour)
    {
        pd?.performPower(arrayRef);
        convertToSpecialNoDestroy(kind, colour);
        UsageSlot? made = kind switch
        {
            HorizontalPiece => UsageSlot.HorizontalMade,
            VerticalPiece => UsageSlot.VerticalMade,
            BombPiece => UsageSlot.BombMade,
            SpecialSix => UsageSlot.SixMade,
            SpecialFive => UsageSlot.ColourBombMade,
            _ => null,
        };
        if (made is { } slot)
        {
            GSConfig.Count(slot);
        }
    }

    /// <summary>Replaces the piece without firing its power.</summary>
    public void convertToSpecialNoDestroy(PieceDefinition kind, int colour)
    {
        if (piece is not null)
        {
            piece.destroy();
            (piece.slotNum, piece.position) = (colour, position);
            piece.specialMe(kind);
        }
    }

    /// <returns>The piece, unless its power has taken charge of it.</returns>
    private GamePiece? FirePower(GamePiece fired)
    {
        if (fired.pd!.performPower(arrayRef))
        {
            fired.markedForDestroy = true;
        }

        return fired.markedForDestroy ? null : fired;
    }

    private void CountCharacter(GamePiece cleared)
    {
        WinningConditions goals = gm.Goals;
        if (cleared.pd is not Tib_charpiece || goals.TibCharEscaped)
        {
            return;
        }

        goals.charsCollected++;
        goals.collectChar();
        Log.Info($"{goals.numOfChar}call new character  {goals.charsCollected}");
        if (goals.charsCollected < goals.numOfChar)
        {
            Log.Info("call new!!");
            goals.callNewCharpiece = true;
        }
    }
}
