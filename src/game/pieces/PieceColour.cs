namespace Wobblix;

/// <summary>The colour indices with a meaning of their own. A piece's colour is also the index of its skin.</summary>
public static class PieceColour
{
    /// <summary>The colour that merge levels show as <see cref="FirstMergeStage"/>.</summary>
    public const int Merging = 3;

    public const int Treasure = 7;
    public const int FirstMergeStage = 9;
    public const int SecondMergeStage = 10;
    public const int Merged = 11;
    public const int Count = 12;
}
