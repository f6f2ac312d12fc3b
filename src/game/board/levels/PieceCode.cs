namespace Wobblix;

/// <summary>The piece digits of the level document, which are also the positions of the piece kinds.</summary>
public static class PieceCode
{
    public const int Normal = 0;
    public const int Horizontal = 1;
    public const int Vertical = 2;
    public const int Bomb = 3;
    public const int ColourBomb = 4;
    public const int Six = 5;
    public const int Treasure = 6;
    public const int Character = 7;
    public const int TimerBomb = 8;
}
