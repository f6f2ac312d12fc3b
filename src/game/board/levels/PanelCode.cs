namespace Wobblix;

/// <summary>The panel digits of the level document, which are also the positions of the panel kinds.</summary>
public static class PanelCode
{
    public const int Basic = 0;
    public const int Hole = 1;
    public const int Frost = 2;
    public const int Lock = 3;
    public const int Rock = 4;
    public const int Glass = 5;
    public const int PortalEntrance = 6;
    public const int PortalExit = 7;
    public const int AnimalIce = 8;
    public const int Cage = 9;
}
