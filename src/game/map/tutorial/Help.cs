namespace Wobblix;

/// <summary>
/// The looping demonstration of a tutorial page: on a small grid one piece slides into place, the match or the power plays
/// out, and all is put back. The layout is drawn by chance once, so every round looks the same.
/// </summary>
public sealed partial class Help(HelpOf helpType = HelpOf.THREE_MATCH, int slotNo = 0) : Script
{
    public const int Columns = 8;
    public const int Rows = 4;

    private const float MoveTime = 0.5f;

    /// <summary>Every piece that belongs to the layout, with its place at the start of a round.</summary>
    private readonly List<(SceneObject Piece, Vector3 Home)> layout = [];

    private readonly List<SceneObject> blocks = [];

    private SceneObject piecesParent = null!;
    private SceneObject mover = null!;
    private Vector3 arrival;
    private bool isInstantiated;

    public HelpOf HelpType { get; } = helpType;

    /// <summary>The colour of the pieces.</summary>
    public int SlotNum { get; } = slotNo;

    /// <summary>Blocks to stand beside the line, and to break with it.</summary>
    public Picture? Block { get; init; }

    /// <summary>The line, corner or pair.</summary>
    public List<SceneObject> pieces { get; } = [];

    /// <summary>The pieces scattered about for a colour bomb to strike.</summary>
    public List<SceneObject> tempPieces { get; } = [];

    private Demonstration Plan => Demonstration.Of(HelpType);

    public void InstantiateHelp()
    {
        piecesParent = Owner.Child("Pieces");
        piecesParent.PlaceLocal(x: HelpManager.MakeItCenterVal);
        Arrangement cells = Arrangement.Draw(Plan);
        pieces.AddRange(Plan.Kinds.Zip(cells.Pieces, Lay));
        tempPieces.AddRange(cells.Scattered.Select(cell => Lay(PieceCode.Normal, cell)));
        (mover, arrival) = (pieces[cells.Mover], PlaceOf(cells.Arrival));
        if (Block is not null)
        {
            blocks.AddRange(pieces.Where(piece => piece != mover).Select(piece => LayBlock(Block, piece)));
        }

        mover.Picture("Hand", Art.Effects.Hand, 12, -14, z: -0.5f).Scaled(0.7f);
        isInstantiated = true;
        Replay();
    }

    /// <summary>The moving piece has arrived.</summary>
    public void tweenCompleted() => Run(PlayOut());

    protected override void OnStart() => InstantiateHelp();

    protected override void OnShow()
    {
        if (isInstantiated)
        {
            Replay();
        }
    }

    private static Vector3 PlaceOf((int Column, int Row) cell) =>
        new(HelpManager.Distance * cell.Column, HelpManager.Distance * cell.Row, 1);

    private SceneObject Lay(int kind, (int Column, int Row) cell)
    {
        SceneObject piece = CreatePiece(kind, PlaceOf(cell));
        layout.Add((piece, piece.LocalPosition));
        return piece;
    }

    private SceneObject LayBlock(Picture look, SceneObject neighbour)
    {
        SceneObject block = piecesParent.Picture("Block", look).Sized(HelpManager.Distance * Owner.PixelsPerUnit);
        block.LocalPosition = neighbour.LocalPosition + mover.LocalPosition - arrival;
        layout.Add((block, block.LocalPosition));
        return block;
    }

    private SceneObject CreatePiece(int kind, Vector3 place)
    {
        SceneObject piece = HelpManager.Instance.PiecesTypes[kind].skin[SlotNum].Spawn(parent: piecesParent);
        (piece.LocalPosition, piece.Scale) = (place, HelpManager.DefaultScale);
        return piece;
    }

    private void Replay()
    {
        foreach ((SceneObject piece, Vector3 home) in layout)
        {
            piece.LocalPosition = home;
            piece.Show();
        }

        Tween.MoveLocal(mover, arrival).Over(MoveTime).Linear().Then(tweenCompleted);
    }
}
