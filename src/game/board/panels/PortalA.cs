namespace Wobblix;

/// <summary>A portal's entrance. It wants a piece while the cells beyond its exit do, and passes it on when next asked.</summary>
public sealed class PortalA : PortalPanel
{
    private readonly Dictionary<Board, Passage> passages = [];

    protected override PanelTraits Traits => PanelTraits.Destructible | PanelTraits.Solid;

    /// <summary>The coordinates one step beyond an exit, the way pieces fall.</summary>
    public static int[] getExitPath(Board exit)
    {
        (int x, int y) = exit.gm.currentGravity.Step();
        return [exit.X + x, exit.Y + y];
    }

    public override void onGameStart(Board board)
    {
        // An exit that has not started yet may still have the durability -1 of a strength of 0.
        bool IsExit(Board cell) => cell.panel.pnd is PortalB && Math.Max(0, cell.panel.durability) == board.panel.durability;
        if (Array.Find(board.gm.Cells, IsExit) is { } exit
            && getExitPath(exit) is [int x, int y] && board.gm.CellAt(x, y) is { } beyond)
        {
            passages[board] = new Passage(exit, beyond);
        }
    }

    public override void onPlayerMove(BoardPanel bp) => onBoardStabilize(bp);

    public override void onBoardStabilize(BoardPanel bp) => passages.GetValueOrDefault(bp.master)?.Travellers.Clear();

    public override bool allowsGravity(BoardPanel bp)
    {
        // The question can come back to this entrance through the cells beyond its own exit.
        if (!passages.TryGetValue(bp.master, out Passage? passage) || passage.IsBeingAsked)
        {
            return false;
        }

        passage.IsBeingAsked = true;
        Transfer(bp.master, passage);
        Board exit = passage.Exit;
        bool wantsPiece = exit.gm.countUnfilled(exit.X, exit.Y, ignoreTotalCount: true) > 0 && exit.IsVacant;
        if (wantsPiece && passage.FeedsItself)
        {
            exit.gm.spawnNew(exit);
        }

        passage.IsBeingAsked = false;
        return wantsPiece && !passage.FeedsItself;
    }

    private static void Transfer(Board entrance, Passage passage)
    {
        Board exit = passage.Exit;
        if (!entrance.isFilled || entrance.isFalling || !exit.IsVacant)
        {
            return;
        }

        GamePiece piece = entrance.piece;
        passage.FeedsItself |= !passage.Travellers.Add(piece);
        (exit.piece, entrance.piece) = (piece, null);
        piece.position = exit.position;
        if (piece.thisPiece is { } body)
        {
            Tween.StopAll(body);
            body.Place(exit.position.X, exit.position.Y);
            body.Scale = piece.RestScale;
        }

        exit.gm.dropPieces(passage.Beyond);
    }

    private sealed record Passage(Board Exit, Board Beyond)
    {
        /// <summary>The pieces that have gone through since the board last settled.</summary>
        public HashSet<GamePiece> Travellers { get; } = [];

        /// <summary>
        /// A piece has come round twice. The same ones would circle for ever, so the exit makes new ones instead.
        /// </summary>
        public bool FeedsItself { get; set; }

        public bool IsBeingAsked { get; set; }
    }
}
