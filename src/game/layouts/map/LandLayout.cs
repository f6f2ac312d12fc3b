/*
 * Draws one land from its data, in layers kept apart by their depths: ground, road, cliff, props
 * and sky. Props are first gathered in a Plot, which settles their places, and only then become
 * pictures. Ground and Cliff share Row, which lays tiles across the screen.
 */
namespace Wobblix;

/// <summary>The scenery of a land: ground, cliff, road, props and what drifts above them.</summary>
public static class LandLayout
{
    private const float RoadWidth = 124;
    private const float TileWidth = 640;
    private const float TileHeight = 500;

    public static void Build(SceneObject scenery, Land land)
    {
        Ground(scenery.Child("Ground", z: MapDepth.Ground), land);
        scenery.Child("Road", z: MapDepth.Road).Add(new Ribbon(Art.Map.Road[land.Look], land.Road.Points, RoadWidth));
        // A land with an apron has more ground below it, so it gets neither cliff nor stairs.
        if (land.Apron == 0)
        {
            Row(scenery.Child("Cliff", z: MapDepth.Cliffs), Art.Map.Cliff[land.Look], Land.Bottom - 80);
            scenery.Picture("Stairs", Art.Map.Stairs, y: Land.Bottom - 104, z: MapDepth.Props);
        }

        Props(scenery.Child("Props", z: MapDepth.Props), land);
        Sky(scenery.Child("Sky", z: MapDepth.Sky), land);
    }

    private static void Ground(SceneObject ground, Land land)
    {
        // Starts another row only while more than half a tile is left to cover. A height of 2300
        // would take five rows, the last reaching 200 past the top.
        for (float y = land.Area.Y; y < land.Area.Max.Y - (TileHeight / 2); y += TileHeight)
        {
            Row(ground, Art.Map.Ground[land.Look], y + (TileHeight / 2));
        }
    }

    private static void Row(SceneObject parent, Picture tile, float y)
    {
        for (int column = -1; column <= 1; column++)
        {
            parent.Picture("Tile", tile, column * TileWidth, y);
        }
    }

    private static void Props(SceneObject parent, Land land)
    {
        var plot = new Plot(land);
        // The sign goes into the plot before the land's own props, so that they have to leave it
        // room.
        if (land.HasSign)
        {
            // It stands on the side that the road turns away from.
            var spot = land.Apron > 0 ? new Vector2(130, -300) : new Vector2(-MathF.Sign(land.Road.Stops[1].X) * 330, -330);
            plot.Add(Prop.At(spot.X, spot.Y, Art.Map.Sign) with
            {
                Liven = sign => sign.Text("Name", land.Name, Kit.Heading(38) with { MaxWidth = 344 }, y: 96),
            });
        }

        Array.ForEach(land.Props, plot.Add);
        // Highest foot first, so a prop lower on the map is added after those behind it.
        foreach ((Prop prop, Picture look, Vector2 foot) in plot.Placed.OrderByDescending(placed => placed.Foot.Y))
        {
            SceneObject standing = parent.Picture(look.Name, look, foot.X, foot.Y);
            // The pivot is a fraction of the picture's height, so the foot is divided by it. The
            // prop then stands on its spot by its foot, not its middle.
            standing.Sprite.Pivot = new Vector2(0.5f, Prop.Foot / look.Size.Y);
            prop.Liven?.Invoke(standing);
        }
    }

    private static void Sky(SceneObject sky, Land land)
    {
        const int Drifters = 4;
        for (int i = 0; i < Drifters; i++)
        {
            // Adding Look makes successive lands begin on opposite sides and with different
            // balloons. Drifters 0 and 3 are balloons, 1 and 2 clouds.
            int turn = i + land.Look;
            float side = turn % 2 == 0 ? 1 : -1;
            bool isCloud = i % 3 != 0;
            Picture look = isCloud ? Art.Map.Cloud : Art.Map.Balloon[turn % Art.Map.Balloon.Length];
            SceneObject drifter = sky.Picture(look.Name, look, side * 900, 330 + (i * 470));

            // They keep to the edges, where they hide no icon.
            Tween.MoveBy(drifter, -side * 1.8f, isCloud ? 0 : 1).Over(7 + i).With(Ease.InOutSine).PingPong();
        }
    }
}
