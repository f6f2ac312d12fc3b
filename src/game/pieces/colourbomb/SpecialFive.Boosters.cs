namespace Wobblix;

// The boosters' entries share one form: the tapped cell as a pair and as a cell, its colour, a delay and whether to sound.
public sealed partial class SpecialFive
{
    private const float BombArmingPause = 0.1f;
    private const float RecolourPause = 0.2f;
    private const float RescanDelay = 3;

    /// <summary>Clears a colour.</summary>
    public void specialfive_powerup(int[] arrayRef, Board thisBd, int slotNum, float delay, bool visuals) =>
        Run(specialFiveColored(arrayRef, thisBd, slotNum, delay, visuals));

    /// <summary>Turns a colour into line pieces and fires them.</summary>
    /// <param name="i">True for column pieces, false for row pieces.</param>
    public void specialfive_tib(int[] arrayRef, Board thisBd, int slotNum, float delay, bool visuals, bool i) =>
        Run(specialFiveColoredVH(thisBd, slotNum, i));

    /// <summary>Turns a colour into bombs and fires them at random.</summary>
    public void specialfive_tib_bomb(int[] arrayRef, Board thisBd, int slotNum, float delay, bool visuals) =>
        Run(specialFiveColoredBomb(thisBd, slotNum, delay));

    /// <summary>Gives every piece of a colour the colour chosen on the booster strip.</summary>
    public void colorChange_tibor(int[] arrayRef, Board thisBd, int slotNum, float delay, bool visuals)
    {
        aa = gm.iBoard(arrayRef).position;
        Run(Tib_ColorChange(thisBd, slotNum, visuals));
    }

    public void BlastFullBoard(int[] posB)
    {
        Spend(gm.iBoard(posB).piece, 0);
        Wave.Spread(gm, posB, scorePerCube);
    }

    private static IEnumerator<Wait> ChangeColorInTime(Board cell, float delay)
    {
        yield return Wait.Seconds(delay);
        if (cell.piece.IsOnBoard() && cell.piece is { pd: { isSpecial: false } kind } piece)
        {
            // The object stays, and with it a timer bomb's count; only its looks are taken from the new skin.
            SceneObject model = kind.getSkin(ExtraPack.ColorPowerNumber).Spawn().Hidden();
            piece.childPiece!.Sprite.Picture = model.Children[0].Sprite.Picture;
            (piece.thisPiece!.Name, piece.thisPiece.Tag) = ($"{model.Name}(Clone)", model.Tag);
            piece.slotNum = ExtraPack.ColorPowerNumber;
            model.Destroy();
        }

        yield return Wait.Seconds(RescanDelay);
        cell.isActive = true;
    }

    private IEnumerator<Wait> specialFiveColoredVH(Board thisGp, int slotNum, bool i)
    {
        GamePiece tapped = thisGp.piece!;
        Hold(thisGp.gm);
        yield return Wait.Seconds(gm.gemSwitchSpeed);
        Run(ArmAndFire(tapped, tapped, slotNum, (i ? ColumnVolley : RowVolley) with { ArmingPause = 2 * ScanPause }));
    }

    private IEnumerator<Wait> specialFiveColoredBomb(Board thisGp, int slotNum, float delay)
    {
        GamePiece tapped = thisGp.piece!;
        Hold(thisGp.gm);
        yield return Wait.Seconds(gm.gemSwitchSpeed);
        List<GamePiece> toBeDestroyed = OpenVolley(tapped, tapped);
        foreach (Board cell in thisGp.gm.CellsOfColour(slotNum).Where(cell => cell.piece != tapped))
        {
            SceneObject bolt = ThrowBolt(cell, BombArmingPause, isBlocked: cell.panel.frontPanel is not null);
            yield return Wait.Seconds(BombArmingPause);
            Arm(cell, slotNum, PieceCode.Bomb, toBeDestroyed);
            bolt.Destroy();
        }

        yield return Wait.Seconds(delay);
        while (toBeDestroyed.Count > 0)
        {
            GamePiece piece = Chance.Pick(toBeDestroyed);
            if (Fire(piece))
            {
                yield return Wait.Seconds(Chance.Between(0.5f, 1.5f));
            }

            toBeDestroyed.Remove(piece);
        }

        Release();
    }

    private IEnumerator<Wait> Tib_ColorChange(Board thisBd, int slotNum, bool visuals)
    {
        if (visuals)
        {
            gm.audioScript.matchFiveSoundFx.play();
        }

        Hold(thisBd.gm);
        List<Job> changes = [Run(ChangeColorInTime(thisBd, RecolourPause))];
        thisBd.isActive = true;
        yield return Wait.Seconds(RecolourPause);
        foreach (Board cell in thisBd.gm.CellsOfColour(slotNum))
        {
            SceneObject bolt = ThrowBolt(cell, RecolourPause, isBlocked: false);
            yield return Wait.Seconds(RecolourPause);
            changes.Add(Run(ChangeColorInTime(cell, RecolourPause / 2)));
            bolt.Destroy();
        }

        // Until every changed cell is to be looked at for lines.
        yield return Wait.Until(() => !changes.Exists(change => change.IsRunning));
        Release();
    }
}
