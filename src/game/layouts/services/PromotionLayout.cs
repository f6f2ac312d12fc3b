/*
 * Builds two separate features: a page with a draggable list of games, and a dialog that offers
 * lives. The list has its own layer and camera, which cuts it off at the page's well, and it
 * starts hidden, in the hands of the page's script. The dialog's moving parts are handed to the
 * TargetBoard, so FreeLives needs a board that already exists.
 */
using System.Globalization;

namespace Wobblix;

/// <summary>The map's pages about the maker's other games.</summary>
public static class PromotionLayout
{
    private const int TileCount = 12;

    /// <summary>The list's limits allow for tiles 3.7 units apart, and its drag for this many pixels a unit.</summary>
    private const float ListPixelsPerUnit = 1 / MoreGamesList.UnitsPerPixel;
    /// <summary>
    /// In pixels, as tiles are placed; dividing by ListPixelsPerUnit gives the 3.7 units back.
    /// </summary>
    private const float TileSpacing = 3.7f * ListPixelsPerUnit;

    /// <param name="pages">The parent of the side pages.</param>
    /// <param name="column">The side buttons, which get one more.</param>
    public static void MoreGames(SceneObject pages, SceneObject column)
    {
        const float WindowY = 15;
        var size = new Vector2(490, 640);
        SceneObject page = SidePagesLayout.Page(pages, "MoreGamesPage", "More games");
        page.Well("Well", size.X + 20, size.Y + 20, y: WindowY);
        page.Text("Advice", "Drag to see more. Click to try!", Kit.Body(30), y: -362);

        SceneObject list = page.Child("MoreGamesCam").Hidden();
        (list.PixelsPerUnit, list.Layer) = (ListPixelsPerUnit, (int)TopLayer.MoreGames);
        // Cancels the scale inherited from the page: a page at 0.5 gives the list 2, so its tiles
        // keep their drawn size.
        list.Scaled(1 / page.WorldScale.X);
        // The viewport is a part of the screen, so the page's own place is added in. It has to
        // stay in line with the well, which is 10 pixels wider on each side.
        Box viewport = Box.Around(new Vector2(SidePagesLayout.PageX, SidePagesLayout.PageY + WindowY), size);
        SceneObject camera = list.Window("MoreGamesList", TopLayer.MoreGames, viewport).Owner;
        // The limit is in units: (12 - 2) * 3.7 gives -37. It follows TileCount, as the loop below
        // does.
        MoreGamesList scroller = camera.Add(new MoreGamesList { MinVal = -((TileCount - 2) * TileSpacing / ListPixelsPerUnit) });
        for (int i = 0; i < TileCount; i++)
        {
            // Half a window above the scroller's upper limit, in pixels. The first tile's middle
            // lies half a spacing below this, and the next one a whole spacing further down.
            float top = (scroller.MaxVal * ListPixelsPerUnit) + (size.Y / 2);
            Tile(list, i, y: top - ((i + 0.5f) * TileSpacing));
        }

        MoregamesPage script = page.Add(new MoregamesPage { moreGamesCAM = list });
        // Counted before the button is added, so that it takes the next free slot: after three
        // children it stands at 3 * ButtonSpacing.
        float buttonY = column.Children.Count * SidePagesLayout.ButtonSpacing;
        SceneObject button = column.IconButton("MoreGamesBtn", Art.Kit.Star, Candy.Pink, y: buttonY).OnTap(script.ShowMGPage);
        column.Add(new MoreGamesOffer(button.Hidden()));
    }

    /// <summary>The offer of two lives for trying another game. It waits above the screen.</summary>
    public static void FreeLives(SceneObject screen, TargetBoard board)
    {
        SceneObject page = screen.Dialog("FreeLivesPopup", "Free lives", 900, 720, z: MapDepth.Pages).Hidden();
        page.PlaceLocal(y: TargetBoard.FreeLivesAwayY);
        page.Rays("Rays", 400, 250, 90);
        page.Picture("Heart", Art.Kit.Heart, 250, 90).Sized(190).Text("Count", "+2", Kit.Heading(72), y: 8);

        // The default picture shows through until a poster has been loaded.
        Sprite backing = page.Framed(Art.Social.Poster, 456, 266, -130, 85);
        board.freeLivesPoster = backing.Owner.Child("Poster").Add(new Sprite(null) { Size = backing.Size });
        page.Text("Advice", "Try our new game and get two lives!", Kit.Body(38), y: -105);
        board.FreeLiveDownLoad = page.TextButton("freeLivesDownload", "Download", Candy.Green, 400, y: -225).Routed();
        // Shares its place with the download button, and at scale 0 it takes up no room there.
        board.FreeLiveClaim = page.TextButton("freeLivesClaim", "Claim", Candy.Orange, 400, y: -225).Scaled(0);
        page.CloseButton("FreeLivesClose").Routed();
        board.FreeLivesPopup = page;
    }

    private static void Tile(SceneObject list, int index, float y)
    {
        const float Width = 470;
        const float Height = 272;
        SceneObject tile = list.Child(index.ToString(CultureInfo.InvariantCulture), y: y).With(new HitBox(Width, Height));
        tile.Add(new TryitButton { Poster = tile.Framed(Art.Social.Poster, Width, Height) });
        // The plate stays inside the tile's lower right corner: its right edge is at 135 + 85 =
        // 220 of 235, its lower edge at -92 - 30 = -122 of -136.
        tile.TitlePlate("Try", "Try it!", 170, x: 135, y: -92, height: 60);
    }
}
