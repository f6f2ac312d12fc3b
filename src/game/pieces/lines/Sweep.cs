using static Wobblix.BoardDirection;

namespace Wobblix;

/// <summary>Clears cell after cell from an origin to the edges of the board. The origin itself is left alone.</summary>
/// <param name="Score">For each cell.</param>
internal readonly record struct Sweep(Board Origin, int Score)
{
    public const float SecondsPerCell = 0.1f;

    public void Column(Chain chain) => Column(chain, chain);

    public void Column(Chain above, Chain below)
    {
        Show(animType.ARROWV);
        Along(Top, above);
        Along(Bottom, below);
    }

    public void Row(Chain chain, animType effect = animType.ARROWH)
    {
        Show(effect);
        Along(Left, chain);
        Along(Right, chain);
    }

    /// <summary>The row, or on a hexagonal board, which has no rows, both diagonals. Those spare and chain nothing.</summary>
    public void Across(Chain chain, animType rowEffect = animType.ARROWH)
    {
        if (Origin.gm.boardType == BoardType.Square)
        {
            Row(chain, rowEffect);
            return;
        }

        Show(animType.ARROWTLBR);
        Show(animType.ARROWTRBL);
        foreach (BoardDirection direction in (BoardDirection[])[TopLeft, TopRight, BottomLeft, BottomRight])
        {
            Along(direction, Chain.None, sparesColourBombs: false);
        }
    }

    /// <summary>A chained power runs twice, once by the forced clear and once here, and so hits blockers twice.</summary>
    private static void SetOff(Board cell, Chain chain)
    {
        Action<int[]>? power = cell.pd switch
        {
            HorizontalPiece row when chain.HasFlag(Chain.RowPieces) => row.doHorizontalPower,
            VerticalPiece column when chain.HasFlag(Chain.ColumnPieces) => column.doVerticalPower,
            BombPiece bomb when chain.HasFlag(Chain.Bombs) => position => bomb.doBombPower(position, 1),
            _ => null,
        };
        if (power is not null)
        {
            cell.forceDestroyBox();
            power(cell.arrayRef);
        }
    }

    private void Show(animType effect) => Origin.gm.animScript.doAnim(effect, Origin.arrayRef);

    private void Along(BoardDirection direction, Chain chain, bool sparesColourBombs = true)
    {
        int reached = 0;
        foreach (Board cell in Origin.getAllBoardInDirection(direction))
        {
            if (!sparesColourBombs || cell.pd is not SpecialFive)
            {
                SetOff(cell, chain);
                cell.gm.destroyInTime(cell, reached++ * SecondsPerCell, Score);
            }
        }
    }
}
