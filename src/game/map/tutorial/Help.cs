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
    private const float BystanderAlpha = 0.4f;

    private static readonly Vector3 Behind = new(0, 0, 0.5f);

    /// <summary>Every piece that belongs to the layout, with its place at the start of a round.</summary>
    private readonly List<(SceneObject Piece, Vector3 Home)> layout = [];

    private readonly List<SceneObject> blocks = [];
    private readonly List<SceneObject> bystanders = [];

    private SceneObject piecesParent = null!;
    private SceneObject mover = null!;

    /// <summary>The bystander that changes places with the moving piece.</summary>
    private SceneObject? partner;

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
        Arrangement cells = Arrangement.setDefaultValues(Plan);
        InstantiatePieces(cells);
        InstantiateTempPieces(cells);
        (mover, arrival) = (pieces[cells.Mover], PlaceOf(cells.Arrival));
        if (Block is not null)
        {
            blocks.AddRange(pieces.Where(piece => piece != mover).Select(piece => LayBlock(Block, piece)));
        }

        LayBystanders();
        mover.Picture("Hand", Art.Effects.Hand, 12, -14, z: -0.5f).Scaled(0.7f);
        isInstantiated = true;
        setPositionsAndScales();
    }

    /// <summary>The moving piece has arrived.</summary>
    public void tweenCompleted() => Run(PlayOut());

    protected override void OnStart() => InstantiateHelp();

    protected override void OnShow()
    {
        if (isInstantiated)
        {
            setPositionsAndScales();
        }
    }

    private static Vector3 PlaceOf((int Column, int Row) cell) =>
        new(HelpManager.Distance * cell.Column, HelpManager.Distance * cell.Row, 1);

    private void InstantiatePieces(Arrangement cells) =>
        pieces.AddRange(Plan.Kinds.Zip(cells.Pieces, (kind, cell) => Lay(kind, SlotNum, PlaceOf(cell))));

    private void InstantiateTempPieces(Arrangement cells) =>
        tempPieces.AddRange(cells.Scattered.Select(cell => Lay(PieceCode.Normal, SlotNum, PlaceOf(cell))));

    /// <summary>Fills the free cells with faint jellies of the other colours, in a pattern without a match.</summary>
    private void LayBystanders()
    {
        int colours = Art.Board.Jelly.Length;
        for (int index = 0; index < Columns * Rows; index++)
        {
            (int row, int column) = Math.DivRem(index, Columns);
            Vector3 place = PlaceOf((column, row));
            if (layout.TrueForAll(taken => Vector3.Distance(taken.Home, place) > HelpManager.Distance / 2))
            {
                int shift = 1 + ((column + (2 * row)) % (colours - 1));
                SceneObject bystander = Lay(PieceCode.Normal, (SlotNum + shift) % colours, place + Behind);
                bystander.Alpha = BystanderAlpha;
                bystanders.Add(bystander);
                partner = place == arrival ? bystander : partner;
            }
        }
    }

    private SceneObject Lay(int kind, int colour, Vector3 place)
    {
        SceneObject piece = CreatePiece(kind, colour, place);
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

    private SceneObject CreatePiece(int kind, int colour, Vector3 place)
    {
        SceneObject piece = HelpManager.Instance.PiecesTypes[kind].skin[colour].Spawn(parent: piecesParent);
        (piece.LocalPosition, piece.Scale) = (place, HelpManager.DefaultScale);
        return piece;
    }

    /// <summary>Puts everything back, and starts the move.</summary>
    private void setPositionsAndScales()
    {
        foreach ((SceneObject piece, Vector3 home) in layout)
        {
            piece.LocalPosition = home;
            piece.Show();
        }

        if (partner is not null)
        {
            Tween.MoveLocal(partner, mover.LocalPosition + Behind).Over(MoveTime).Linear();
        }

        Tween.MoveLocal(mover, arrival).Over(MoveTime).Linear().Then(tweenCompleted);
    }
}
