using static Wobblix.Art.Frame;

namespace Wobblix;

/// <summary>The piece of biscuit frame behind one cell.</summary>
public static class FrameLayout
{
    /// <summary>From the middle of a cell to the middle of the biscuit's rim.</summary>
    private const float RimDistance = 58;

    private const float LayerGap = 0.1f;
    private const float TrimDepth = -0.35f;

    public static Template For(BoardType type) => new("BorderPanal", border =>
    {
        bool isSquare = type == BoardType.Square;
        Picture[] biscuit = isSquare ? BiscuitSquare : BiscuitHexagon;
        Picture[] icings = isSquare ? IcingSquare : IcingHexagon;
        SceneObject box = border.Child(BorderController.BoxName);

        // From back to front: the biscuit's layers, the icing, and the dark well that the tiles lie in.
        foreach ((int layer, Picture picture) in biscuit[..^1].Index())
        {
            box.Picture("Biscuit", picture, z: -layer * LayerGap / 2);
        }

        box.Picture("Icing", icings[0], z: TrimDepth - LayerGap).Add(new BoarderPannel { pannels = [icings[0], .. icings] });
        box.Picture(BorderController.WellName, biscuit[^1], z: TrimDepth - (2 * LayerGap)).Sprite.Crop =
            Box.Around(Vector2.Zero, new Vector2(isSquare ? 98 : 116, 100));
        if (isSquare)
        {
            AddTrimmings(border);
        }
        else
        {
            box.Picture("Dents", DentsHexagon, z: TrimDepth);
        }

        border.Add(new BorderController());
    });

    private static void AddTrimmings(SceneObject border)
    {
        const float cornerDistance = 55;
        foreach ((string name, int x, int y) in BorderController.Trimmings)
        {
            if (x == 0 || y == 0)
            {
                border.Picture(name, Dents, x * RimDistance, y * RimDistance, TrimDepth).Turned(x * 90);
            }
            else
            {
                border.Picture(name, Pearl, x * cornerDistance, y * cornerDistance, TrimDepth - (3 * LayerGap));
            }
        }
    }
}
