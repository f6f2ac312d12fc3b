namespace Wobblix.Platform;

/// <summary>Shows a picture. To mirror it, give its object a negative scale.</summary>
public sealed class Sprite(Picture? picture) : Visual
{
    private Vector2? size;

    public Picture? Picture { get; set; } = picture;

    /// <summary>In pixels; the picture's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Picture?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>The point of the picture that lies on the object: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>How much of the picture shows, from 0 to <see cref="FullAt"/>.</summary>
    public float Progress { get; set; } = 1;

    public float FullAt { get; init; } = 1;

    public Side FillsFrom { get; init; } = Side.Left;

    /// <summary>Slides the picture inside its frame, wrapping round, in whole pictures.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Leaves out all but a part, given in pixels from the object. What is not drawn costs nothing.</summary>
    public Box? Crop { get; set; }

    public override Box Extent => Box.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    internal override bool IsOpaque =>
        Picture is { Sheet.IsOpaque: true } && Tint.A >= 1 && !Glows && Crop is null && Progress >= FullAt;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
        {
            return;
        }

        painter.Glows = Glows;
        Box area = Extent;
        Box crop = Filled(Crop ?? area);
        Vector2 shift = new Vector2(Offset.X - MathF.Floor(Offset.X), Offset.Y - MathF.Floor(Offset.Y)) * Size;
        for (int column = 0; column <= (shift.X > 0 ? 1 : 0); column++)
        {
            for (int row = 0; row <= (shift.Y > 0 ? 1 : 0); row++)
            {
                painter.Draw(Picture, Box.Around(area.Centre - shift + (new Vector2(column, row) * Size), Size), crop, Tint);
            }
        }
    }

    private Box Filled(Box area)
    {
        Vector2 part = area.Size * Math.Clamp(Progress / FullAt, 0, 1);
        return FillsFrom switch
        {
            Side.Left => area with { Width = part.X },
            Side.Right => area with { X = area.Max.X - part.X, Width = part.X },
            Side.Bottom => area with { Height = part.Y },
            _ => area with { Y = area.Max.Y - part.Y, Height = part.Y },
        };
    }
}
