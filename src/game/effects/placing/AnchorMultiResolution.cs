namespace Wobblix;

/// <summary>Pins its object, once, to a corner, an edge or the middle of what a camera shows.</summary>
public sealed class AnchorMultiResolution : Script
{
    private const int Columns = 3;

    /// <summary>Row by row, from the top left.</summary>
    public enum ScreenAnchor
    {
        TopLeft,
        TopCenter,
        TopRight,
        CenterLeft,
        Center,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>The main camera when empty.</summary>
    public Camera? mainCamera { get; set; }

    public ScreenAnchor anchor { get; init; } = ScreenAnchor.Center;
    public float pixelInsetX { get; init; }
    public float pixelInsetY { get; init; }

    /// <summary>World units, added last.</summary>
    public float xTransform { get; init; }

    /// <inheritdoc cref="xTransform"/>
    public float yTransform { get; init; }

    public void setAnchor()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera is null)
        {
            Log.Info("Main Camera not found. \n Camera must be TAGGED as \"MainCamera\" unless you want to set the ortho size "
                + "manually or you prefer to use the default orthoSize as 1");
            Log.Info("If you do not want to use the camera, check the script comments for more info.");
            return;
        }

        float pixelFactor = mainCamera.HalfHeight / (Screen.Height / 2f);
        (int row, int column) = Math.DivRem((int)anchor, Columns);
        Vector3 centre = mainCamera.Owner.Position;
        Owner.Place(
            centre.X + (FromMiddle(column - 1, Screen.Width, pixelInsetX) * pixelFactor) + xTransform,
            centre.Y + (FromMiddle(1 - row, Screen.Height, pixelInsetY) * pixelFactor) + yTransform);
    }

    protected override void OnStart() => setAnchor();

    /// <param name="side">-1 or 1 for an edge, from which the inset leads inwards; 0 for the middle.</param>
    private static float FromMiddle(int side, float length, float inset) => side == 0 ? inset : side * ((length / 2) - inset);
}
