namespace Wobblix.Platform;

/// <summary>The game's screen. Its points are pixels from the middle, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Box Whole => Box.Around(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>To the host's pixels, which count from the top left.</summary>
    public static Matrix3x2 ToHost => new(1, 0, 0, -1, Width / 2, Height / 2);

    public static Matrix3x2 FromHost => new(1, 0, 0, -1, -Width / 2, Height / 2);

    public static void SetFullScreen(bool isFullScreen) => Engine.Host.System.SetFullScreen(isFullScreen);
}
