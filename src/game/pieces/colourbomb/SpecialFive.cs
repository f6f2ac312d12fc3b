namespace Wobblix;

/// <summary>The colour bomb, made by a line of five. It gathers every piece of one colour and clears them.</summary>
public sealed partial class SpecialFive : MatchedPiece
{
    private const float BoltSeconds = 0.02f;
    private const float ScanPause = 0.03f;
    private const float GatherSeconds = 1.7f;
    private const float BoltReturnDelay = 1.5f;
    private const float PieceReturnDelay = 1.8f;
    private const float ReturnSeconds = 0.5f;
    private const float HoldTail = 0.5f;
    private const int GatherClip = 2;

    /// <summary>The bolts of all running sequences.</summary>
    private readonly List<SceneObject> effGMList = [];

    /// <summary>Where bolts start and pieces gather.</summary>
    private Vector3 aa;

    /// <summary>The long sequences under way. Several can overlap, and each holds the board until it ends.</summary>
    private static int holds;

    public static SpecialFive mee { get; private set; } = null!;

    /// <summary>A long sequence is running: the board may look still, but the level must not end on it.</summary>
    public static bool BoardShouldNotStable => holds > 0;

    /// <summary>Forgets the sequences of a level that was left while they ran.</summary>
    public static void ReleaseHolds() => holds = 0;

    public override bool performPower(int[] arrayRef)
    {
        Run(specialFiveColored(null, gm.iBoard(arrayRef), Chance.Between(0, gm.NumOfActiveType), 2, visuals: true));
        return false;
    }

    public override void extraPiecePositioning(SceneObject thisPiece) =>
        thisPiece.PlaceLocal(z: thisPiece.LocalPosition.Z - thisPiece.Scale.Z);

    /// <summary>The colour sequence.</summary>
    /// <param name="arrayRef">Has no effect.</param>
    /// <param name="thisBd">The cell of the piece that gathers the others.</param>
    /// <param name="delay">How long that piece outlasts them.</param>
    /// <param name="visuals">Plays the opening sound.</param>
    public IEnumerator<Wait> specialFiveColored(int[]? arrayRef, Board thisBd, int slotNum, float delay, bool visuals)
    {
        (GameManager driver, GamePiece? gatherer) = (thisBd.gm, thisBd.piece);
        Hold(driver);
        OpenSequence(thisBd, visuals);
        foreach (Board cell in driver.CellsOfColour(slotNum))
        {
            SceneObject bolt = Gather(cell);
            yield return Wait.Seconds(ScanPause);
            effGMList.Add(bolt);
        }

        yield return Wait.Seconds(GatherSeconds);
        if (gatherer.IsOnBoard() && gatherer.childPiece is { } picture)
        {
            Tween.StopAll(picture);
            picture.Scale = Vector3.One;
        }

        yield return Wait.Seconds(ReturnSeconds);
        RemoveBolts();
        foreach (Board cell in driver.CellsOfColour(slotNum))
        {
            driver.destroyInTime(cell, 0.01f, scorePerCube);
        }

        Spend(gatherer, delay);
        yield return Wait.Seconds(HoldTail);
        Release();
    }

    protected override void OnStart()
    {
        mee = this;
        PieceTracker.inpowerupmode = false;
    }

    protected override bool Claims(Lines lines) => lines.Longest >= 4;

    protected override void Convert(Board origin) => origin.convertToSpecial(this, 0);

    /// <summary>Until the matching <see cref="Release"/>, the board does not settle, and what it has found so far is void.</summary>
    private static void Hold(GameManager driver)
    {
        holds++;
        driver.notifyBoardHasChanged();
    }

    private static void Release() => holds = Math.Max(0, holds - 1);

    /// <summary>To the cell that the piece has now: it may have fallen since it left.</summary>
    private static void SendBack(GamePiece piece, SceneObject body)
    {
        if (piece.IsOnBoard() && piece.thisPiece == body)
        {
            Tween.Move(body, piece.master.position).Over(ReturnSeconds);
        }
    }

    private void OpenSequence(Board cell, bool withSound)
    {
        if (withSound)
        {
            cell.gm.audioScript.matchFiveSoundFx.play();
        }

        if (cell.piece.IsOnBoard() && cell.piece.thisPiece is { } body)
        {
            aa = body.Position;
            if (!Tween.AnyOn(body))
            {
                Tween.Scale(body, body.Scale * 1.2f);
            }
        }

        if (MtkUtils.wc.isGameOver)
        {
            RPlayer.obj.PlayClip(GatherClip, 0);
        }
    }

    /// <summary>Draws a cell's piece in for a while, and answers with the bolt that does it.</summary>
    private SceneObject Gather(Board cell)
    {
        SceneObject bolt = ThrowBolt(cell, BoltSeconds, isBlocked: cell.IsFrozen());
        if (!cell.IsFrozen() && cell.piece is { thisPiece: { } body } piece)
        {
            Tween.Move(bolt, aa.X, aa.Y).Over(ReturnSeconds).After(BoltReturnDelay).Linear();
            Tween.Move(body, aa + Vector3.UnitZ);
            After(PieceReturnDelay, () => SendBack(piece, body));
        }

        if (!MtkUtils.wc.isGameOver)
        {
            RPlayer.obj.PlayClip(GatherClip, 0);
        }

        return bolt;
    }

    private SceneObject ThrowBolt(Board target, float seconds, bool isBlocked)
    {
        SceneObject bolt = FivepowerAnim!.Spawn(aa with { Z = LevelDepth.Effects });
        if (!isBlocked)
        {
            Tween.Move(bolt, target.position.X, target.position.Y).Over(seconds).Linear();
        }

        return bolt;
    }

    private void RemoveBolts()
    {
        effGMList.ForEach(bolt => bolt.Destroy());
        effGMList.Clear();
    }
}
