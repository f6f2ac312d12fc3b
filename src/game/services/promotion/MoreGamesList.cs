namespace Wobblix;

/// <summary>Scrolls the more-games list, by moving the camera that looks at it against the drag.</summary>
public sealed class MoreGamesList : Script
{
    public const float UnitsPerPixel = 0.013f;

    private const float Glide = 0.95f;
    private const float PushPerNotch = 0.12f;
    private const float DragPixels = 0.1f;

    private float offset;

    /// <summary>False from the moment a press becomes a drag until its release.</summary>
    public static bool CanMoreGamesClick { get; private set; } = true;

    public float MinVal { get; set; } = -18;

    public float MaxVal { get; init; } = -0.59f;

    protected override void OnStart() => MinVal = GameConfigs2015.allMoregamesImgData.Length switch
    {
        <= 4 => -8,
        <= 6 => -15,
        <= 8 => -24,
        <= 10 => -30,
        _ => MinVal,
    };

    protected override void OnStep()
    {
        float dragged = Pointer.Dragged.Y;
        CanMoreGamesClick = !Pointer.IsDown || (CanMoreGamesClick && Math.Abs(dragged) < DragPixels);
        offset = Pointer.IsDown ? dragged * UnitsPerPixel : (offset * Glide) - (Pointer.Wheel * PushPerNotch);
        Owner.PlaceLocal(y: Math.Clamp(Owner.LocalPosition.Y - offset, MinVal, MaxVal));
    }
}
