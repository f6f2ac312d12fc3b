namespace Wobblix;

/// <summary>The depths of the level scene in the world, from back to front. Each band reaches to the next.</summary>
public static class LevelDepth
{
    public const float Background = 80;

    /// <summary>The mascot, the fox and the pets. They stay behind the pause button, which rests at 49.</summary>
    public const float Characters = 60;

    /// <summary>
    /// The pieces. The frame (26) and the tiles lie behind them, and panels that cover a piece up to 3 in front.
    /// </summary>
    public const float Board = 0;

    /// <summary>Counters, goals, score bar and booster strip. Within it, the order of building decides.</summary>
    public const float Hud = -3.5f;

    /// <summary>The tutorial's dim; its message, arrow and button lie from -4 to -9.</summary>
    public const float Tutorial = -3.9f;

    /// <summary>Bursts, sweeps, points and praise.</summary>
    public const float Effects = -10;

    public const float TargetOverlay = -20;
    public const float Flights = -30;

    /// <summary>The shuffle notice, the level-complete title and the level reader's messages.</summary>
    public const float Notices = -31;

    /// <summary>The dark overlay behind the pause column and the popups.</summary>
    public const float Dim = -32;

    public const float PauseColumn = -33;
    public const float Popups = -40;
    public const float Result = -60;

    /// <summary>Pages and messages that open over a popup or the result.</summary>
    public const float Pages = -80;
}
