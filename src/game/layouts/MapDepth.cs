namespace Wobblix;

/// <summary>The depths of the map scene, from back to front.</summary>
public static class MapDepth
{
    public const float Ground = 20;

    /// <summary>The sides of the tiers, which hang over the land below.</summary>
    public const float Cliffs = 18;

    public const float Road = 16;
    public const float Props = 12;
    public const float Icons = 8;

    /// <summary>Drifting clouds and balloons.</summary>
    public const float Sky = 4;

    /// <summary>The clouds that gather behind a page.</summary>
    public const float Cover = 0;

    /// <summary>Lives, coins and the wheel's button. The dark overlay comes to -10.6 for a side page, else to -10.8.</summary>
    public const float Hud = -10;

    public const float Board = -12;

    /// <summary>Lives, spin wheel, booster panel and free lives.</summary>
    public const float Pages = -14;

    public const float Note = -20;
    public const float Announcement = -24;
    public const float Social = -30;
    public const float Intro = -40;
}
