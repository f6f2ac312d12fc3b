namespace Wobblix;

/// <summary>How an emptied cell is refilled: by a piece that grows in place, or by the pieces upstream falling.</summary>
public enum NewPieceMethod
{
    Appear,
    FallByGravity,
}
