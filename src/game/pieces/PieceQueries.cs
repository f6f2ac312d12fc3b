using System.Diagnostics.CodeAnalysis;

namespace Wobblix;

/// <summary>What a power that takes time must ask before each step, since the board moves on meanwhile.</summary>
internal static class PieceQueries
{
    public static bool IsOnBoard([NotNullWhen(true)] this GamePiece? piece) =>
        piece is { pd: not null } && piece.thisPiece.Exists() && piece.master.piece == piece;

    /// <summary>Column by column. Each cell is tested only when the walk reaches it.</summary>
    public static IEnumerable<Board> CellsOfColour(this GameManager driver, int colour) =>
        driver.Cells.Where(cell => cell.pd is { isSpecial: false } && cell.piece!.slotNum == colour);

    public static bool IsFrozen(this Board cell) => cell.panel.frontPanel is { Tag: Tags.Frost };
}
