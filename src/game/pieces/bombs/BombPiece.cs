namespace Wobblix;

/// <summary>Made where two lines meet. Clears the cells round it.</summary>
public sealed class BombPiece : MatchedPiece
{
    private const float BlastDelay = 0.1f;
    private const float SecondBlastDelay = 2;
    private const float PulseGrowth = 1.45f;

    private static readonly int[] ThreeLines = [0, -1, 1];

    public static BombPiece mee { get; private set; } = null!;

    public override bool performPower(int[] arrayRef)
    {
        doBombPower(arrayRef, 1);
        return false;
    }

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (IsFreeSwitchArmed || otherGp.pd is not (LinePiece or SpecialFive or BombPiece))
        {
            return false;
        }

        switch (execute ? otherGp.pd : null)
        {
            case LinePiece:
                Run(doPowerMergeXV(posA, posB, 1, isBooster: false));
                Run(doPowerMergeXH(posA, posB, 1, isBooster: false));
                break;
            case SpecialFive colourBomb:
                Run(colourBomb.doPowerMergeFiveBombPiece(posA, posB, otherGp, thisGp));
                break;
            case BombPiece:
                Run(doPowerMergeXX(posA, posB, 2, thisGp, otherGp));
                break;
        }

        return true;
    }

    public void doBombPower(int[] arrayRef, int radius)
    {
        gm.animScript.doAnim(animType.BOMB, arrayRef);
        gm.audioScript.bombSoundFx.play();
        foreach (Board cell in gm.getBoardsFromDistance(arrayRef, 1, radius).Where(cell => cell.pd is not SpecialFive))
        {
            gm.destroyInTime(cell, BlastDelay, scorePerCube);
        }
    }

    /// <summary>Two bombs: a wide blast from each, and a small one from wherever they have fallen to by then.</summary>
    public IEnumerator<Wait> doPowerMergeXX(int[] posA, int[] posB, int radius, GamePiece thisGp, GamePiece otherGp)
    {
        GamePiece[] bombs = [thisGp, otherGp];
        yield return Exchange(posA, posB, both: true);
        foreach (GamePiece bomb in bombs.Where(bomb => bomb.IsOnBoard()))
        {
            Spend(bomb, SecondBlastDelay + SpendDelay);
            Vector3 swollen = bomb.RestScale * PulseGrowth;
            Tween.Scale(bomb.thisPiece!, swollen.X, swollen.Y).Over(0.5f).PingPong();
        }

        doBombPower(posA, radius);
        doBombPower(posB, radius);
        yield return Wait.Seconds(SecondBlastDelay);
        foreach (GamePiece bomb in bombs.Where(bomb => bomb.master.gm.IsInPlay))
        {
            doBombPower(bomb.master.arrayRef, 1);
        }
    }

    /// <summary>The three columns of a bomb swapped with a line piece.</summary>
    /// <param name="radius">Has no effect.</param>
    public IEnumerator<Wait> doPowerMergeXV(int[] posA, int[] posB, int radius, bool isBooster) =>
        SweepThree(posA, posB, isBooster, offset => SweepColumnBeside(posB, offset));

    /// <summary>The three rows of a bomb swapped with a line piece.</summary>
    /// <param name="radius">Has no effect.</param>
    public IEnumerator<Wait> doPowerMergeXH(int[] posA, int[] posB, int radius, bool isBooster) =>
        SweepThree(posA, posB, isBooster, offset => doHorizontalPower([posB[0], posB[1] + offset]));

    /// <summary>One blast with one cross.</summary>
    public IEnumerator<Wait> doPowerMergeX(int[] posA, int[] posB, int radius)
    {
        yield return Exchange(posA, posB, both: false);
        SpendPair(posA, posB);
        doBombPower(posB, radius);
        gm.audioScript.arrowSoundFx.play();
        var sweep = new Sweep(gm.iBoard(posB), scorePerCube);
        sweep.Column(Chain.None);
        sweep.Across(Chain.None, animType.ARROWVH);
    }

    /// <summary>Sweeps the column through a cell, if the board has such a column.</summary>
    public void doVertilcePower(int[] posB)
    {
        if (gm.CellAt(posB[0], posB[1]) is { } start)
        {
            new Sweep(start, scorePerCube).Column(Chain.RowPieces | Chain.Bombs);
        }
    }

    /// <summary>Sweeps the row through a cell, if the board has such a row.</summary>
    public void doHorizontalPower(int[] posB)
    {
        if (gm.boardType == BoardType.Square && gm.CellAt(posB[0], posB[1]) is { } start)
        {
            new Sweep(start, scorePerCube).Row(Chain.ColumnPieces | Chain.Bombs);
        }
    }

    /// <summary>For the grid booster: combines one cell's piece, as a colour bomb, with another's, as a bomb.</summary>
    public void TibBombFive(int[] posA, int[] posB) =>
        Run(SpecialFive.mee.doPowerMergeFiveBombPiece(posA, posB, gm.iBoard(posA).piece!, gm.iBoard(posB).piece!));

    public void HorizontalBomb(int[] posA, int[] posB) => Run(doPowerMergeXH(posA, posB, 1, isBooster: true));

    public void VerticleBomb(int[] posA, int[] posB) => Run(doPowerMergeXV(posA, posB, 1, isBooster: true));

    protected override void OnStart() => mee = this;

    protected override bool Claims(Lines lines) => lines.Count >= 2;

    private IEnumerator<Wait> SweepThree(int[] posA, int[] posB, bool isBooster, Action<int> sweepAtOffset)
    {
        if (!isBooster)
        {
            yield return Exchange(posA, posB, both: false);
            SpendPair(posA, posB);
        }

        gm.audioScript.arrowSoundFx.play();
        Array.ForEach(ThreeLines, sweepAtOffset);
    }

    private void SweepColumnBeside(int[] centre, int offset)
    {
        int[] start = [centre[0] + offset, centre[1]];
        doVertilcePower(start);

        // A sweep leaves its own start to the middle row, and a hexagonal board has no rows.
        if (gm.boardType == BoardType.Hexagon && offset != 0 && gm.CellAt(start[0], start[1]) is { pd: not SpecialFive } cell)
        {
            gm.destroyInTime(cell, 0, scorePerCube);
        }
    }

    private void SpendPair(int[] posA, int[] posB)
    {
        Spend(gm.iBoard(posA).piece, SpendDelay);
        Spend(gm.iBoard(posB).piece, SpendDelay);
    }
}
