namespace Wobblix;

/// <summary>How the pieces of a demonstration lie.</summary>
public enum DemonstrationShape
{
    Row,
    Column,
    T,
    L,
    Pair,

    /// <summary>A pair, with plain pieces scattered about it.</summary>
    ColourBombPair,
}
