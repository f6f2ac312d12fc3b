/*
 * Turns a booster and a cell into an effect on the board. Fire looks the booster up in a table and
 * runs its method, which picks the blast by the kind of piece in the cell. PieceTracker calls it
 * after checking that the cell holds a live piece, and takes one off the count afterwards.
 */
namespace Wobblix;

/// <summary>What the boosters that clear pieces do to the board.</summary>
public static class BoosterPowers
{
    public const float PopperSwingTime = 1;
    private const float RainbowDelay = 0.5f;

    private static readonly Dictionary<Booster, Action<Board>> Powers = new()
    {
        [Booster.JellyPopper] = Pop,
        [Booster.RainbowJelly] = ClearColour,
        [Booster.CrossCutters] = CutCross,
        [Booster.FlavourBomb] = Blast,
    };

    /// <summary>
    /// A booster without an entry, such as Oven Mittens, does nothing here.
    /// </summary>
    public static void Fire(Booster booster, Board cell) => Powers.GetValueOrDefault(booster)?.Invoke(cell);

    /// <summary>
    /// The hit waits one second for the swing. The piece may be gone by then, so AfterLollyPopAnim
    /// checks the cell again.
    /// </summary>
    private static void Pop(Board cell)
    {
        BoosterStrip.obj.ShowPopper(cell.position);
        BoosterStrip.obj.After(PopperSwingTime, () => PieceTracker.AfterLollyPopAnim(cell));
    }

    /// <summary>
    /// Needs a filled cell, as the colour to clear is the slotNum of the piece in it.
    /// </summary>
    private static void ClearColour(Board cell)
    {
        (SpecialFive rainbow, int colour) = (SpecialFive.mee, cell.piece!.slotNum);
        switch (cell.piece.pd)
        {
            case HorizontalPiece or VerticalPiece:
                // The last argument is true for a vertical piece and false for a horizontal one.
                rainbow.specialfive_tib(cell.arrayRef, cell, colour, RainbowDelay, true, cell.piece.pd is VerticalPiece);
                break;
            case BombPiece:
                rainbow.specialfive_tib_bomb(cell.arrayRef, cell, colour, RainbowDelay, true);
                break;
            case Tib_charpiece:
                cell.forceDestroyBox();
                break;
            case SpecialFive:
                rainbow.BlastFullBoard(cell.arrayRef);
                break;
            default:
                rainbow.specialfive_powerup(cell.arrayRef, cell, colour, RainbowDelay, true);
                break;
        }

        cell.panelHit();
    }

    private static void CutCross(Board cell)
    {
        cell.forceDestroyBox();
        // Read after the forced destroy, so it tests what the cell holds at that point, which may
        // be no piece.
        if (cell.piece?.pd is BombPiece)
        {
            BombPiece.mee.doBombPower(cell.arrayRef, 1);
        }

        HorizontalPiece.mee.doHorizontalPower(cell.arrayRef);
        VerticalPiece.mee.doVerticalPower(cell.arrayRef);
    }

    /// <summary>
    /// The kind is read before anything is destroyed, because the default case needs it after
    /// forceDestroyBox.
    /// </summary>
    private static void Blast(Board cell)
    {
        (BombPiece bomb, int[] place, PieceDefinition? kind) = (BombPiece.mee, cell.arrayRef, cell.piece!.pd);
        switch (kind)
        {
            case HorizontalPiece or VerticalPiece:
                bomb.HorizontalBomb(place, place);
                bomb.VerticleBomb(place, place);
                cell.forceDestroyBox();
                break;
            case SpecialFive:
                bomb.TibBombFive(place, place);
                cell.forceDestroyBox();
                break;
            default:
                cell.forceDestroyBox();
                // A bomb in the cell passes 2, other pieces that get here pass 1.
                bomb.doBombPower(place, kind is BombPiece ? 2 : 1);
                break;
        }
    }
}
