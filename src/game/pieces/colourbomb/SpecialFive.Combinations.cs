namespace Wobblix;

// What a colour bomb does with the piece that it is swapped with.
public sealed partial class SpecialFive
{
    private static readonly Volley RowVolley = new(PieceCode.Horizontal, Fuse: 1, Interval: 0.4f);
    private static readonly Volley ColumnVolley = RowVolley with { Kind = PieceCode.Vertical };
    private static readonly Volley BombVolley = new(PieceCode.Bomb, Fuse: 0.5f, Interval: 0.2f);

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (IsFreeSwitchArmed)
        {
            return false;
        }

        ComboPopUp.IsColorBombUsed = true;
        IEnumerator<Wait>? combination = otherGp.pd switch
        {
            NormalPiece or TimerBombPiece => specialMergeFive(posA, posB, thisGp, otherGp),
            LinePiece line => doPowerMergeFiveVH(posA, posB, thisGp, otherGp, vertpwr: line is VerticalPiece),
            BombPiece => doPowerMergeFiveBombPiece(posA, posB, thisGp, otherGp),
            SpecialFive => doPowerMergeFiveFive(posA, posB, thisGp, otherGp),
            _ => null,
        };
        if (execute && combination is not null)
        {
            Run(combination);
        }

        return combination is not null;
    }

    /// <summary>With a plain jelly or a timer bomb: clears its colour.</summary>
    public IEnumerator<Wait> specialMergeFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        yield return Exchange(posA, posB, both: false);
        aa = otherGp.position;
        if (thisGp.IsOnBoard())
        {
            Run(specialFiveColored(null, thisGp.master, otherGp.slotNum, 0.1f, visuals: true));
        }
    }

    /// <summary>With a line piece: its whole colour becomes line pieces, which fire in turn.</summary>
    public IEnumerator<Wait> doPowerMergeFiveVH(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp, bool vertpwr) =>
        Combine(posA, posB, thisGp, otherGp, vertpwr ? ColumnVolley : RowVolley);

    /// <summary>With a bomb: its whole colour becomes bombs, which fire in turn.</summary>
    public IEnumerator<Wait> doPowerMergeFiveBombPiece(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp) =>
        Combine(posA, posB, thisGp, otherGp, BombVolley);

    /// <summary>With another colour bomb: clears the board.</summary>
    public IEnumerator<Wait> doPowerMergeFiveFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        yield return Exchange(posA, posB, both: false);
        Spend(thisGp, 0);
        Spend(otherGp, 0);
        Wave.Spread(gm, posB, scorePerCube);
    }

    /// <summary>A character stays what it is, and is collected in its turn: as a special it would be lost to the goal.</summary>
    private static void Arm(Board cell, int colour, int kind, List<GamePiece> toBeDestroyed)
    {
        if (cell.piece is not { pd.isSpecial: false, markedForDestroy: false } piece
            || piece.slotNum != colour || cell.IsFrozen())
        {
            return;
        }

        if (piece.pd is not Tib_charpiece)
        {
            piece.specialMe(cell.gm.pieceTypes[kind]);
        }

        cell.gm.animScript.doAnim(animType.CONVERTSPEC, cell.arrayRef);
        toBeDestroyed.Add(piece);
    }

    /// <summary>False for a piece that an earlier line or blast has taken.</summary>
    private static bool Fire(GamePiece piece)
    {
        if (!piece.IsOnBoard() || piece.pd is not (LinePiece or BombPiece or Tib_charpiece) || !piece.master.gm.IsInPlay)
        {
            return false;
        }

        piece.master.destroyBox();
        return true;
    }

    private IEnumerator<Wait> Combine(int[] posA, int[] posB, GamePiece colourBomb, GamePiece partner, Volley volley)
    {
        int colour = partner.slotNum;
        Hold(partner.master.gm);
        yield return Exchange(posA, posB, both: true);
        Run(ArmAndFire(colourBomb, partner, colour, volley));
    }

    /// <param name="spent">Leaves at once, without its own power.</param>
    /// <param name="leader">Throws the bolts, and fires first.</param>
    private IEnumerator<Wait> ArmAndFire(GamePiece spent, GamePiece leader, int colour, Volley volley)
    {
        List<GamePiece> toBeDestroyed = OpenVolley(spent, leader);
        foreach (Board cell in leader.master.gm.CellsOfColour(colour).Where(cell => cell.piece != spent && cell.piece != leader))
        {
            effGMList.Add(ThrowBolt(cell, BoltSeconds, isBlocked: cell.panel.frontPanel is not null));
            yield return Wait.Seconds(volley.ArmingPause);
            Arm(cell, colour, volley.Kind, toBeDestroyed);
        }

        yield return Wait.Seconds(volley.Fuse);
        RemoveBolts();
        foreach (GamePiece piece in toBeDestroyed)
        {
            if (Fire(piece))
            {
                yield return Wait.Seconds(volley.Interval);
            }
        }

        yield return Wait.Seconds(HoldTail);
        Release();
    }

    private List<GamePiece> OpenVolley(GamePiece spent, GamePiece leader)
    {
        gm.audioScript.specialMatchSoundFx.play();
        Spend(spent, 0);
        aa = leader.master.position;
        return [leader];
    }

    /// <summary>What a colour is turned into, and the seconds before the first piece fires and between two of them.</summary>
    private sealed record Volley(int Kind, float Fuse, float Interval, float ArmingPause = ScanPause);
}
