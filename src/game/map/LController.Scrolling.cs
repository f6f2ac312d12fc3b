namespace Wobblix;

// Dragging, gliding, and telling a tap from a drag.
public sealed partial class LController
{
    /// <summary>The lowest place of the camera.</summary>
    public const float startPosVal = -5.2f;

    private const float UnitsPerPixel = 0.013f;
    private const float GlideKept = 0.95f;
    private const float LongestTapStep = 0.05f;
    private const float GlidePerNotch = 0.14f;

    private bool onpress;
    private float offset;
    private float inity;

    /// <summary>The map can be dragged. Off while a page covers it.</summary>
    public static bool isEnabled { get; set; } = true;

    /// <summary>The map has not been dragged since the last press on an icon.</summary>
    public static bool directClick { get; set; } = true;

    /// <summary>The map is frozen, under the spin wheel.</summary>
    public static bool lcpause { get; set; }

    public required SceneObject cam { get; init; }

    /// <summary>Follows <see cref="cam"/>, and carries all that keeps its place on the screen.</summary>
    public required SceneObject levelCam { get; init; }

    protected override void OnStep()
    {
        if (unlockLvlsWithFB && MovingIcon1.IsActiveInScene && lvlUnlockSetupEvent is not null)
        {
            callLvlUnlockData();
            unlockLvlsWithFB = false;
        }

        // A release that comes while a page is open must not leave the map stuck to the pointer.
        onpress &= Pointer.IsDown;
        if (lcpause)
        {
            return;
        }

        if (isEnabled)
        {
            FollowPointer();
        }

        cam.Place(y: Math.Min(cam.Position.Y, distance_to_attach * (pieces.Count - 1)));
        levelCam.Position = cam.Position;
    }

    private void FollowPointer()
    {
        if (Pointer.WentDown)
        {
            (onpress, inity, offset) = (Pointer.IsDown, Pointer.Position.Y, 0);
        }

        offset = onpress ? (Pointer.Position.Y - inity) * UnitsPerPixel : (offset * GlideKept) - (Pointer.Wheel * GlidePerNotch);
        inity = Pointer.Position.Y;
        cam.Place(y: Math.Max(cam.Position.Y - offset, startPosVal));
        if (Math.Abs(offset) > LongestTapStep)
        {
            directClick = false;
        }
    }
}
