using static Wobblix.BoardDirection;

namespace Wobblix;

// Nothing pushes a piece down: every empty cell pulls one from upstream, and the cell that gave it pulls the next.
public sealed partial class GameManager
{
    private const float LandingDepth = 0.35f;

    public Gravity currentGravity { get; private set; } = Gravity.DOWN;

    public NewPieceMethod newPieceMode { get; set; } = NewPieceMethod.FallByGravity;

    public float appearModeDelay { get; init; } = 0.6f;

    public float appearModeSpeed { get; init; } = 0.8f;

    /// <summary>A cell that a piece had come to rest in stays empty for <see cref="gravityDelayTime"/>.</summary>
    public bool delayedGravity { get; init; } = true;

    public float gravityDelayTime { get; init; } = 0.3f;

    /// <summary>The seconds that a fall of one cell takes.</summary>
    public float gravityDropSpeed { get; init; } = 0.25f;

    /// <summary>The further a piece has to fall, the faster it goes.</summary>
    public bool acceleratedVelocity { get; init; } = true;

    public bool pieceDropExtraEffect { get; init; } = true;

    /// <summary>One tile's length, the way pieces fall.</summary>
    public Vector3 gravityVector => new Vector3(currentGravity.Step().X, currentGravity.Step().Y, 0) * size;

    /// <summary>Hexagons have no sideways neighbour, so there a piece comes down one diagonal or up the other.</summary>
    private bool FallsInZigzag => boardType == BoardType.Hexagon && currentGravity is Gravity.LEFT or Gravity.RIGHT;

    public void gravityCheck() => Array.ForEach(Cells, dropPieces);

    /// <summary>Starts the refill of a cell, if it needs one.</summary>
    public void dropPieces(int x, int y) => dropPieces(CellAt(x, y));

    public void dropPieces(Board? cell)
    {
        if (cell is not null && !Board.IsShuffling && cell.replacementNeeded())
        {
            cell.isBeingDelayed = true;
            Run(newPieceMode == NewPieceMethod.Appear ? appearModePieces(cell) : movePieces(cell));
        }
    }

    /// <summary>The empty cells that a piece here can still fall into. Holes on the way do not count.</summary>
    /// <param name="ignoreTotalCount">Stops at the first.</param>
    public int countBlockedUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        Board? first = board[x, y].panel.isStealable() ? Downstream(board[x, y]) : null;
        for (Board? cell = first; cell is not null; cell = Downstream(cell))
        {
            // Asked once only: a hole answers by walking the rest of the line itself.
            bool isOpen = cell.panel.allowsGravity();
            count += isOpen && cell.IsVacant ? 1 : 0;
            if (!isOpen || !cell.panel.isStealable() || (ignoreTotalCount && count > 0))
            {
                break;
            }

            count -= cell.panel.pnd.hasStartingPiece ? 0 : 1;
        }

        return count;
    }

    /// <summary>The cells beyond this one that want a piece, up to the first that no piece can pass.</summary>
    public int countUnfilled(int x, int y, bool ignoreTotalCount)
    {
        int count = 0;
        for (Board? cell = Downstream(board[x, y]); cell is not null; cell = Downstream(cell))
        {
            count += cell.replacementNeeded() ? 1 : 0;
            if (!cell.panel.isStealable() || cell.panel.pnd is PortalB || (ignoreTotalCount && count > 0))
            {
                break;
            }
        }

        return count;
    }

    public int emptyBoxesBeyond(int x, int y) =>
        Downstream(board[x, y]) is { } next && next.replacementNeeded() ? 1 + emptyBoxesBeyond(next.X, next.Y) : 0;

    /// <summary>The four points of a piece's dip as it lands in a cell.</summary>
    public Vector3[] getVectorEffect(int x, int y)
    {
        Board cell = board[x, y];
        Vector3 rest = cell.position with { Z = cell.piece?.thisPiece?.Position.Z ?? cell.position.Z };
        Vector3 dip = gravityVector * LandingDepth;
        return currentGravity switch
        {
            Gravity.DOWN => [rest, rest + dip, rest, rest],
            Gravity.UP => [rest + (dip / 2.5f), rest, rest, rest],
            _ => [rest + (dip / 3), rest, rest, rest],
        };
    }

    /// <summary>Makes a new piece, which falls into the cell from one tile upstream.</summary>
    public void spawnNew(Board cell)
    {
        cell.isFalling = true;
        int distance = countBlockedUnfilled(cell.X, cell.Y, ignoreTotalCount: false);
        (PieceDefinition kind, int colour) = ChooseNewPiece(cell);
        cell.spawnNew(kind, gravityVector, FallTime(distance), colour);
        Run(Land(cell, distance, ChooseRoute().Onward, isNew: true));
    }

    /// <summary>The side cell of a blocker from which a piece can slide past it.</summary>
    private static Board? SideSource(Board cell, Route route)
    {
        static Board? IfFree(Board? side) =>
            side is not null && !side.causesLandslideEffect() && side.allowGravity() ? side : null;
        return IfFree(cell.boardEnumToReference(route.FirstSide)) ?? IfFree(cell.boardEnumToReference(route.SecondSide));
    }

    /// <summary>Finds the first of the empty cells in a blocker's lee that a piece can slide into.</summary>
    private static (Board? Source, Board Target) FindSlide(Board blocker, Board target, Route route)
    {
        Board? source = SideSource(blocker, route);
        while (source is null && target.boardEnumToReference(route.Onward) is { } next && next.replacementNeeded())
        {
            (source, target) = (SideSource(target, route), next);
        }

        return (source, target);
    }

    private Board? Downstream(Board cell) => CellAt(cell.X + currentGravity.Step().X, cell.Y + currentGravity.Step().Y);

    private Route ChooseRoute() => RouteFrom(fromAbove: FallsInZigzag && Chance.Between(0, 2) == 1);

    private Route RouteFrom(bool fromAbove) =>
        (currentGravity, boardType == BoardType.Hexagon, fromAbove) switch
        {
            (Gravity.UP, false, _) => new(Bottom, Left, Right, Top),
            (Gravity.UP, true, _) => new(Bottom, TopLeft, TopRight, Top),
            (Gravity.DOWN, false, _) => new(Top, Left, Right, Bottom),
            (Gravity.DOWN, true, _) => new(Top, BottomLeft, BottomRight, Bottom),
            (Gravity.LEFT, false, _) => new(Right, Top, Bottom, Left),
            (Gravity.LEFT, true, true) => new(TopRight, Top, Bottom, BottomLeft),
            (Gravity.LEFT, true, false) => new(BottomRight, Top, Bottom, TopLeft),
            (_, false, _) => new(Left, Top, Bottom, Right),
            (_, true, true) => new(TopLeft, Top, Bottom, BottomRight),
            (_, true, false) => new(BottomLeft, Top, Bottom, TopRight),
        };

    private IEnumerator<Wait> movePieces(Board cell)
    {
        if (delayedGravity && cell.mustWait)
        {
            yield return Wait.Seconds(gravityDelayTime);
        }

        (cell.isBeingDelayed, cell.mustWait) = (false, false);
        Route route = ChooseRoute();
        if (cell.replacementNeeded())
        {
            Pull(cell, route);
        }

        // Were this left to a luckier draw, the board could count as settled with a piece still to fall.
        if (FallsInZigzag && cell.replacementNeeded())
        {
            Pull(cell, RouteFrom(fromAbove: route != RouteFrom(fromAbove: true)));
        }
    }

    private void Pull(Board cell, Route route)
    {
        if (cell.boardEnumToReference(route.Upstream) is not { } upstream)
        {
            spawnNew(cell);
            return;
        }

        (Board? source, Board target) = upstream.causesLandslideEffect() ? FindSlide(upstream, cell, route) : (upstream, cell);
        if (source is not null && source.allowGravity() && target.IsVacant)
        {
            (target.piece, source.piece) = (source.piece, null);
            animateMove(target, route.Onward);
            dropPieces(source);
        }
    }

    private void animateMove(Board cell, BoardDirection onward)
    {
        cell.isFalling = true;
        int distance = countBlockedUnfilled(cell.X, cell.Y, ignoreTotalCount: false);
        cell.applyTweening(FallTime(distance), fromSpawnNew: false);
        Run(Land(cell, distance, onward, isNew: false));
    }

    private float FallTime(int distance) => acceleratedVelocity && distance >= 2 ? gravityDropSpeed / distance : gravityDropSpeed;

    /// <param name="distance">The empty cells that lay ahead when the piece set off for this one.</param>
    private IEnumerator<Wait> Land(Board cell, int distance, BoardDirection onward, bool isNew)
    {
        GamePiece? piece = cell.piece;
        notifyBoardHasChanged();
        yield return Wait.Seconds(FallTime(distance));

        // The piece was cleared on its way, and another is already coming in its place.
        if (cell.piece != piece && cell.isFilled)
        {
            yield break;
        }

        (cell.isFalling, cell.isActive) = (false, true);
        cell.mustWait |= isNew || distance <= 0;
        if (distance > 0)
        {
            dropPieces(cell.boardEnumToReference(onward));
        }
        else
        {
            ShowLanding(cell);
        }
    }

    private void ShowLanding(Board cell)
    {
        if (pieceDropExtraEffect)
        {
            cell.applyTweeningAfterEffects();
        }

        audioScript.DropSoundFx.play();
    }

    private IEnumerator<Wait> appearModePieces(Board cell)
    {
        cell.isFalling = true;
        yield return Wait.Seconds(appearModeDelay);

        (PieceDefinition kind, int colour) = ChooseNewPiece(cell);
        cell.spawnNewAppear(kind, appearModeSpeed, colour);
        yield return Wait.Seconds(appearModeSpeed);

        (cell.isFalling, cell.isBeingDelayed, cell.isActive) = (false, false, true);
    }

    private (PieceDefinition Kind, int Colour) ChooseNewPiece(Board cell)
    {
        foreach (PieceDefinition asked in pieceTypes)
        {
            if (asked.chanceToSpawnThis(cell.X, cell.Y) is { } kind)
            {
                return (kind, kind.skinToUseDuringSpawn(cell.X, cell.Y));
            }
        }

        return (NormalKind, ranType());
    }

    /// <summary>
    /// Where a cell pulls from, the two sides of a blocker there that it tries instead, and where pieces go on to.
    /// </summary>
    private readonly record struct Route(
        BoardDirection Upstream, BoardDirection FirstSide, BoardDirection SecondSide, BoardDirection Onward);
}
