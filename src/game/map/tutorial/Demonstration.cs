/*
 * Maps each HelpOf value to the shape, piece kinds and resulting special piece of its
 * demonstration. Arrangement reads the shape to choose cells, and Help pairs those cells with
 * Kinds in order, then picks the closing effect from the same record.
 */
using static Wobblix.DemonstrationShape;
using static Wobblix.PieceCode;

namespace Wobblix;

/// <summary>The pieces that a demonstration shows.</summary>
/// <param name="Kinds">Their piece codes.</param>
/// <param name="Makes">The special piece that their match leaves behind.</param>
public sealed record Demonstration(DemonstrationShape Shape, int[] Kinds, int? Makes = null)
{
    /// <summary>No power goes off.</summary>
    public bool IsPlainMatch => Kinds.All(kind => kind == Normal);

    /// <summary>
    /// Order within Kinds matters: Help plays the last kind's effect for a power used in a line,
    /// takes the first as the colour bomb's partner, and expects a line before a Bomb in a pair. A
    /// value without an entry throws.
    /// </summary>
    public static Demonstration Of(HelpOf type) => type switch
    {
        HelpOf.THREE_MATCH => new(Row, Plain(3)),
        HelpOf.HORIZONTAL => new(Column, Plain(4), Horizontal),
        HelpOf.VERTICAL => new(Row, Plain(4), Vertical),
        HelpOf.HORIZONTAL_USE => new(Row, [Normal, Normal, Horizontal]),
        HelpOf.VERTICAL_USE => new(Row, [Normal, Normal, Vertical]),
        HelpOf.T_SHAPE => new(T, Plain(5), Bomb),
        HelpOf.L_SHAPE => new(L, Plain(5), Bomb),
        HelpOf.TORL_USE => new(Row, [Normal, Normal, Bomb]),
        HelpOf.FIVEPOWER => new(Row, Plain(5), ColourBomb),
        HelpOf.FIVEPOWER_USE => new(ColourBombPair, [Normal, ColourBomb]),
        HelpOf.HORIZ_VERT_MERGE => new(Pair, [Horizontal, Vertical]),
        HelpOf.HORIZ_T_MERGE => new(Pair, [Horizontal, Bomb]),
        HelpOf.VERT_T_MERGE => new(Pair, [Vertical, Bomb]),
        HelpOf.FIVE_H_MERGE => new(ColourBombPair, [Horizontal, ColourBomb]),
        HelpOf.FIVE_V_MERGE => new(ColourBombPair, [Vertical, ColourBomb]),
        HelpOf.FIVE_T_MERGE => new(ColourBombPair, [Bomb, ColourBomb]),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The count must suit the shape: T and L have five cells, and Zip would silently drop the
    /// surplus.
    /// </summary>
    private static int[] Plain(int count) => [.. Enumerable.Repeat(Normal, count)];
}
