namespace Wobblix;

/// <summary>The tags by which rules and boosters recognise a piece's or a panel's object.</summary>
public static class Tags
{
    public const string RowPiece = "h_gem";
    public const string ColumnPiece = "v_gem";
    public const string Bomb = "zpow_gem";
    public const string ColourBomb = "specialFive";
    public const string Treasure = "treasure";
    public const string Character = "Tib_char";
    public const string BombCharacter = "Tib_bombchar";
    public const string TimerBomb = "BombTile";
    public const string FirstMergeStage = "banana";
    public const string SecondMergeStage = "banana2";
    public const string Frost = "Frost";
}
