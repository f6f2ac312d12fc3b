namespace Wobblix;

/// <summary>The last moment of a cleared piece: its picture is pressed flat, springs up and pops.</summary>
public sealed class Squash : TimedVisual
{
    public const float Seconds = 0.2f;

    private static readonly Vector2[] Shapes = [new(1, 1), new(1.3f, 0.68f), new(1.36f, 0.6f), new(0.8f, 1.3f), new(0.1f, 0.4f)];

    private Picture? picture;
    private Vector2 size;

    public override Box Extent => Box.Around(Vector2.Zero, size * 2);

    /// <summary>Takes the place and the looks of a piece's picture, which is about to be removed.</summary>
    public void Imitate(SceneObject model)
    {
        if (model.Exists() && model.IsActiveInScene && model.TryGet<Sprite>() is { } sprite)
        {
            (picture, size) = (sprite.Picture, sprite.Bounds.Size * Owner.PixelsPerUnit);
            Owner.Place(model.Position.X, model.Position.Y);
        }
    }

    protected override void Draw(Painter painter)
    {
        float stage = Age / Seconds * (Shapes.Length - 1);
        if (picture is not null && stage < Shapes.Length - 1)
        {
            Vector2 shape = Vector2.Lerp(Shapes[(int)stage], Shapes[(int)stage + 1], stage % 1);
            painter.Glows = false;
            painter.Draw(picture, Box.Around(Vector2.Zero, size * shape), Colour.White);
        }
    }
}
