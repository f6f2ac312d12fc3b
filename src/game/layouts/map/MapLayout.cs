/*
 * Builds the level map as a tree of scene objects and hands its parts to LController. Build makes
 * one segment per entry of Land.All through Segment, which puts an icon at each stop of the land's
 * road and leaves the scenery to a template held by NearbyScenery. The same local function goes to
 * LController as FurtherSegment, so segments made later match the first ones. Intro stands apart:
 * it hangs two cloud banks under its own camera and gives them, with a template for friend
 * markers, to LsCam.
 */
namespace Wobblix;

/// <summary>The map: its segments with their icons, the markers and the clouds.</summary>
public static class MapLayout
{
    private static readonly TextStyle Number = Kit.Heading(44) with { MaxWidth = 76 };

    /// <summary>They set the buttons in the corners off from the lands.</summary>
    private static readonly (int X, int Y, float Scale)[] CornerClouds =
    [
        (-640, 520, 1.3f), (-760, 440, 1.5f), (-820, 330, 1.4f), (-900, 230, 1.2f), (-900, 140, 1.05f),
        (950, -320, 1), (920, -430, 1.1f), (860, -520, 1.3f),
    ];

    /// <summary>
    /// These start hidden, unlike the corner clouds, and are left to LController.
    /// </summary>
    private static readonly (int X, int Y, float Scale)[] CoverClouds =
    [
        (-860, -470, 1.5f), (-560, -530, 1.5f), (540, -540, 1.5f), (820, 470, 1.5f), (520, 540, 1.5f),
    ];

    public static void Build(SceneObject map, SceneObject camera, SceneObject screen)
    {
        // The spread runs the query at once, so each land is built a single time and the list
        // holds the very objects that are on the map.
        List<SceneObject> segments = [.. Enumerable.Range(0, Land.All.Count).Select(SegmentAt)];

        // The camera's rule counts heights from the icon of level 2.
        segments[0].PlaceLocal(y: -Land.All[0].Road.Stops[1].Y / map.PixelsPerUnit);
        // The initialisers run before Add, so the controller arrives on the map with its summit,
        // marker and clouds already made.
        map.Add(new LController
        {
            pieces = segments,
            FurtherSegment = SegmentAt,
            Summit = Segment(map, Land.Summit, camera),
            cam = camera,
            levelCam = screen,
            MovingIcon1 = Marker(map),
            Header = Clouds(screen, "Header", CornerClouds),
            Clouds = Clouds(screen, "Clouds", CoverClouds).Hidden(),
        });

        SceneObject SegmentAt(int index) => Segment(map, Land.At(index), camera);
    }

    /// <param name="view">The camera that shows the clouds. It stays at the origin.</param>
    public static void Intro(SceneObject view, SceneObject mapCamera)
    {
        // The bank hangs 240 below a parent at 80, which puts it at -160. LsCam gets the parents,
        // so a bank keeps its own offset when its parent is moved.
        SceneObject lower = view.Child("Cloud1", y: 80, z: MapDepth.Intro);
        lower.Picture("Bank", Art.Map.CloudBank, y: -240);
        SceneObject upper = view.Child("Cloud2", z: MapDepth.Intro);
        // A scale of -1 flips the same picture, so one drawing serves both banks.
        upper.Picture("Bank", Art.Map.CloudBank, y: 130).Scaled(-1);
        var friend = new Template("FriendMarker", marker =>
        {
            // The marker belongs to the map and not to the clouds, so it takes the layer of the
            // map's camera instead of the view's.
            marker.Layer = mapCamera.Layer;
            SceneObject frame = marker.Picture("Frame", Art.Map.FriendFrame, 56, 66, z: -0.1f);
            Sprite face = frame.Picture("Face", Picture.White, y: 8).Sized(60, 60).Sprite;
            marker.Add(new FBFriendLevelSelection { ProfilePic = face });
        });
        view.Add(new LsCam { cam1 = view, cam2 = mapCamera, Cloud1 = lower, Cloud2 = upper, CustomProfile = friend });
    }

    private static SceneObject Segment(SceneObject map, Land land, SceneObject camera)
    {
        SceneObject segment = map.Child(land.Name);
        var scenery = new Template("Scenery", parent => LandLayout.Build(parent, land));
        // The scenery is passed as a template with the land's area and the camera, so nothing of
        // it is built here; the icons below are built at once.
        segment.Child(LController.SceneryName).Add(new NearbyScenery(scenery, land.Area, camera));
        foreach ((int index, Vector2 stop) in land.Road.Stops.Index())
        {
            // The index starts at 0 in each land, so a land's first icon has the first picture,
            // and the pictures repeat when there are more stops than pictures.
            Icon(segment.Child("Level", stop.X, stop.Y, MapDepth.Icons), Art.Map.Level[index % Art.Map.Level.Length]);
        }

        return segment;
    }

    private static void Icon(SceneObject icon, Picture jelly)
    {
        SceneObject face = icon.Picture("Face", jelly);
        face.Picture(LoadThisLevel.LockName, Art.Map.LevelLocked);
        face.Text(LoadThisLevel.NumberName, "", Number, y: 5);
        foreach ((int index, string name) in LoadThisLevel.StarNames.Index())
        {
            // Centres a row of three: indices 0, 1, 2 give sides -1, 0, 1, hence x of -41, 0, 41,
            // turns of -18, 0, 18, and a middle star 11 lower. Another number of names would need
            // another formula.
            int side = index - 1;
            face.Picture(name, Art.Map.LevelStar, side * 41, side == 0 ? -56 : -45).Turned(side * 18);
        }

        // The hit box sits on the icon while the swell acts on the face, so the area that takes
        // presses keeps its size. LoadThisLevel comes last, when the parts that bear its names
        // exist.
        icon.With(new HitBox(140, 130) { IsRound = true }).With(new HoverSwell(face)).With(new LoadThisLevel());
    }

    private static SceneObject Marker(SceneObject map)
    {
        SceneObject marker = map.Child("Marker");
        marker.Picture("Halo", Art.Map.Halo, y: -10, z: 1).Breathing(0.12f);
        SceneObject pin = marker.Picture("Pin", Art.Map.Marker, y: 112);
        // Moves the pin and not the marker, so the marker itself can be placed anywhere without
        // the bobbing getting in the way.
        Tween.MoveBy(pin, y: 0.22f).Over(0.7f).With(Ease.InOutSine).PingPong();
        return marker;
    }

    private static SceneObject Clouds(SceneObject screen, string name, (int X, int Y, float Scale)[] puffs)
    {
        SceneObject clouds = screen.Child(name, z: MapDepth.Cover);
        // Goes from last to first, so a table's first entry becomes the last child. Reverse leaves
        // the shared table as it is.
        foreach ((int x, int y, float scale) in puffs.Reverse())
        {
            clouds.Picture("Cloud", Art.Map.Cloud, x, y).Scaled(scale);
        }

        return clouds;
    }
}
