namespace Wobblix;

// The finale: leftover moves or seconds become specials, and every special on the board fires.
public sealed partial class WinningConditions
{
    private const int ConversionsPerBatch = 5;
    private const float ConversionInterval = 0.5f;
    private const float ConversionSeconds = 0.7f;
    private const float SparkFlightSeconds = 0.4f;
    private const int ColourBombSkips = 50;

    // These see to it that the finale ends, also with a special that will not go, or no end of cascades or leftovers.
    private const float LongestFiring = 15;
    private const float LongestSettling = 8;
    private const float LongestConverting = 180;
    private const int RoundsPerBatch = 2;

    private static readonly int[] ConversionKinds = [PieceCode.Horizontal, PieceCode.Vertical, PieceCode.Bomb];

    /// <summary>How often the working colour bomb has been passed over.</summary>
    private int PCountt;

    /// <summary>The specials would not all go, so the rest of the finale is left out.</summary>
    private bool isJammed;

    /// <summary>The column of the special fired last.</summary>
    public static int prevX { get; set; } = -1;

    public static int prevY { get; set; } = -1;

    public bool specialTheLeftovers { get; init; } = true;
    public bool popSpecialsBeforeEnd { get; init; } = true;
    public float secondsPerSpecial { get; init; } = 5;
    public int movesPerSpecial { get; init; } = 1;

    private bool HasLeftovers => isTimerGame ? remainingTime >= 1 : isMaxMovesGame && MovesLeft > 0;

    /// <summary>The first, column by column, that can be fired.</summary>
    private Board? NextSpecial => gm.Cells.FirstOrDefault(cell => cell.pd is { isDestructible: true } and not NormalPiece);

    private IEnumerator<Wait> PlayFinale()
    {
        yield return UntilSettled();
        double deadline = Clock.Seconds + LongestConverting;
        while (specialTheLeftovers && HasLeftovers && !isJammed && Clock.Seconds < deadline)
        {
            for (int round = 0; round < RoundsPerBatch; round++)
            {
                yield return Wait.For(Run(FireSpecials()));
            }

            yield return Wait.For(Run(ConvertBatch()));
        }

        if (popSpecialsBeforeEnd)
        {
            yield return Wait.For(Run(FireSpecials()));
        }
    }

    /// <summary>Fires one special after another until none is left, and waits for their points to come in.</summary>
    private IEnumerator<Wait> FireSpecials()
    {
        double deadline = Clock.Seconds + LongestFiring;
        while (hasRemainingSpecials() && !isJammed)
        {
            popASpecialPiece();
            yield return Wait.Seconds(gm.gameUpdateSpeed);
            isJammed = Clock.Seconds >= deadline;
        }

        yield return UntilSettled();
    }

    private Wait UntilSettled()
    {
        double deadline = Clock.Seconds + LongestSettling;
        return Wait.Until(() => IsBoardStable || isJammed || Clock.Seconds >= deadline);
    }

    private IEnumerator<Wait> ConvertBatch()
    {
        Func<bool> convert = isTimerGame ? convertTime : convertMoves;
        for (int i = 0; i < ConversionsPerBatch && !isJammed && convert(); i++)
        {
            PlayAreaController.mee.setAnimation(PlayAreaController.Conjure, 2, resetToIdle: false);
            yield return Wait.Seconds(ConversionInterval);
        }

        // The last one is still on its way.
        yield return Wait.Seconds(ConversionSeconds - ConversionInterval);
    }

    private bool convertTime() => ConvertLeftover(() => timeKeeper += secondsPerSpecial);

    private bool convertMoves() => ConvertLeftover(() => allowedMoves -= movesPerSpecial);

    /// <returns>Whether there was one.</returns>
    private bool ConvertLeftover(Action useUp)
    {
        if (!HasLeftovers)
        {
            return false;
        }

        useUp();
        Run(randomSpecialABoard());
        return true;
    }

    /// <summary>A cell with a plain piece, if there is one.</summary>
    private Board? getRandomBoard() =>
        Array.FindAll(gm.Cells, cell => cell.pd is NormalPiece) is { Length: > 0 } plain ? Chance.Pick(plain) : null;

    private IEnumerator<Wait> randomSpecialABoard()
    {
        if (getRandomBoard() is not { } cell)
        {
            yield break;
        }

        gm.audioScript.convertingSpecialFx.play();
        gm.animScript.doAnim(animType.CONVERTSPEC, cell.arrayRef);
        SceneObject spark = Display.splPieceConvertObj.Spawn(Display.splPieceConvertPosition.Position);
        Vector3 target = cell.position with { Z = spark.Position.Z };
        PerabolicPath.FollowTarget(spark, MovePath.Perabolic3, target, SparkFlightSeconds, spark.Scale * 2);
        yield return Wait.Seconds(ConversionSeconds);
        spark.Destroy();
        if (cell.isFilled)
        {
            cell.convertToSpecialNoDestroy(gm.pieceTypes[Chance.Pick(ConversionKinds)], gm.ranType());
        }
    }

    private bool hasRemainingSpecials() => NextSpecial is not null;

    private void popASpecialPiece()
    {
        if (NextSpecial is not { } cell)
        {
            return;
        }

        // A colour bomb stays in its cell while it works, and is not to be set off again meanwhile.
        if (cell.pd is SpecialFive && (cell.X, cell.Y) == (prevX, prevY))
        {
            PCountt = (PCountt + 1) % ColourBombSkips;
            prevY = PCountt == 0 ? -1 : prevY;
            return;
        }

        cell.forceDestroyBox();
        Unsettle();
        (prevX, prevY) = (cell.X, cell.Y);
    }
}
