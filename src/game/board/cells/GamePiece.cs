namespace Wobblix;

/// <summary>The record of one piece: its kind, its colour and the object that shows it. Without a kind, it is gone.</summary>
public sealed class GamePiece(PieceDefinition kind, Board cell, int colour, Vector3 place)
{
    /// <summary>Characters and timer bombs come in the first few colours only.</summary>
    private const int GoalPieceColours = 4;

    /// <summary>The colour.</summary>
    public int slotNum { get; set; } = colour;

    /// <summary>The kind.</summary>
    public PieceDefinition? pd { get; set; } = kind;

    /// <summary>The cell that holds the piece.</summary>
    public Board master { get; set; } = cell;

    /// <summary>Where in the world the object is put when it is built.</summary>
    public Vector3 position { get; set; } = place;

    public SceneObject? thisPiece { get; private set; }

    /// <summary>The part of the object that carries the picture.</summary>
    public SceneObject? childPiece { get; private set; }

    /// <summary>The scale at which the object fits its tile.</summary>
    public Vector3 RestScale { get; private set; }

    /// <summary>Its removal is under way, and until then it is out of play.</summary>
    public bool markedForDestroy { get; set; }

    public bool justCreated { get; set; }

    private GameManager gm => master.gm;

    public void init() => dressMe();

    /// <summary>Builds the object anew for the present kind and colour.</summary>
    public void dressMe()
    {
        destroyCall();
        if (pd is not { } kind)
        {
            return;
        }

        FitColourToKind();
        SceneObject body = thisPiece = MtkUtils.Make(gm, kind.getSkin(SkinIndex()), MtkUtils.piecePoolName, position);
        childPiece = body.Children.Count > 0 ? body.Children[0] : body;
        kind.onPieceCreated(this);
        MtkUtils.autoScalePadded(body);
        RestScale = body.Scale;
        MtkUtils.CoverTile(gm, body);
        kind.extraPiecePositioning(body);
        body.Add(new PieceTracker(this));
    }

    public void FitColourToKind() => slotNum = pd switch
    {
        Tib_charpiece or TimerBombPiece when slotNum >= GoalPieceColours =>
            Chance.Between(0, Math.Min(GoalPieceColours, gm.NumOfActiveType)),
        TreasurePiece => PieceColour.Treasure,
        _ => slotNum,
    };

    /// <summary>Removes the object. Every change of a piece passes here, so this is where the board hears of it.</summary>
    public void destroyCall()
    {
        gm.notifyBoardHasChanged();
        thisPiece?.Destroy();
        (thisPiece, childPiece) = (null, null);
    }

    /// <summary>Clears the piece: counts its colour, tells its kind and shows its burst.</summary>
    public void destroy()
    {
        if (pd is not { } kind)
        {
            return;
        }

        if (!kind.isSpecial)
        {
            gm.matchCount[slotNum]++;
        }
        else if (kind is SpecialFive && gm.gameState != GameState.GameActive)
        {
            WinningConditions.prevY = -1;
        }

        kind.onPieceDestroyed(this);
        gm.animScript.doAnim(animType.GLOBALDESTROY, master.X, master.Y, slotNum);
        removePiece();
    }

    /// <summary>Takes the piece away, uncounted and unseen.</summary>
    public void removePiece()
    {
        pd = null;
        destroyCall();
    }

    public void resetMe(PieceDefinition kind, int colour)
    {
        if (pd is not { ignoreReset: true })
        {
            slotNum = colour;
            specialMe(kind);
        }
    }

    public void specialMe(PieceDefinition kind)
    {
        (pd, position) = (kind, master.position);
        dressMe();
    }

    private int SkinIndex() =>
        slotNum == PieceColour.Merging && gm.Goals.ismergeGame && gm.gameState != GameState.GameFinalizing
            ? PieceColour.FirstMergeStage
            : slotNum;
}
