/*
 * Checks which boxes the pointer reaches and what a frame draws. Pad makes a box whose Witness
 * writes into the diary, and the pointer tests clear the diary just before the input they judge.
 * QuadList takes the place of the screen and keeps the quads that Engine.Draw sends it.
 */
namespace Wobblix.Tests;

public class PickingAndDrawingTests
{
    private readonly List<string> diary = [];
    private readonly Rig rig = Sandbox.Launch();

    [Fact]
    public void A_click_goes_to_the_nearest_box_of_the_topmost_camera()
    {
        Pad("Near", z: -5);
        Pad("Far", z: 5);
        diary.Clear();
        rig.ClickAt(Vector2.Zero);
        // At z 90 it lies behind both other pads, yet it wins once a camera of higher rank shows
        // its layer.
        Pad("Overlay", z: 90).Layer = 1;
        Scenes.Root.Child("Top").Add(new Camera { HalfHeight = 100, Layers = [1], Rank = 1 });
        rig.ClickAt(Vector2.Zero);

        Assert.Equal(["Near clicked", "Overlay clicked"], diary.Where(line => line.EndsWith("clicked")));
    }

    [Fact]
    public void A_fast_drag_enters_everything_on_its_path_in_order()
    {
        Array.ForEach([0, 1, 2, 3], i => Pad($"{i}", x: 60 * i));
        rig.Step();
        diary.Clear();
        // A single step jumps 180 units across boxes 50 wide and 60 apart, so the whole path has
        // to be searched.
        rig.Drag(Vector2.Zero, new Vector2(180, 0), steps: 1);

        Assert.Equal(["0 entered", "1 entered", "2 entered", "3 entered"], diary);
    }

    [Fact]
    public void A_frame_holds_what_is_in_view_from_back_to_front()
    {
        var picture = Picture.Of(new Sheet("bar", 100, 20));
        Scenes.Root.Picture("Half", picture, y: 100, z: -1).Sprite.Progress = 0.5f;
        Scenes.Root.Picture("Behind", picture, z: 1);
        Scenes.Root.Picture("Outside", picture, x: 2000);
        var canvas = new QuadList();
        Engine.Draw(canvas);

        // The view's centre is (960, 540), so y 100 puts the second bar's middle at 440, and half
        // progress cuts its 100 pixels to 50.
        Assert.Equal(
            [(new(910, 530), new(1010, 550), 100), (new(910, 430), new(960, 450), 50)],
            canvas.Select(quad => (quad.TopLeft, quad.BottomRight, quad.Region.Width)));
    }

    private SceneObject Pad(string name, float x = 0, float z = 0) =>
        Scenes.Root.Child(name, x, 0, z).With(new HitBox(50, 50)).With(new Witness(diary.Add));

    private sealed class QuadList : List<Quad>, ICanvas
    {
        public void Confine(Box area) { }

        public void Draw(Sheet sheet, in Quad quad, bool glows) => Add(quad);
    }
}
