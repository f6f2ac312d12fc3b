namespace Wobblix;

/// <summary>The specials that a sweep sets off the moment it starts. Others fire when its clear reaches them.</summary>
[Flags]
internal enum Chain
{
    None = 0,
    RowPieces = 1,
    ColumnPieces = 2,
    Bombs = 4,
}
