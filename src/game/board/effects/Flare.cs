namespace Wobblix;

/// <summary>A picture that springs from one size to another, and fades.</summary>
/// <param name="from">Its first size, as a share of the picture's own.</param>
public sealed class Flare(Picture picture, float seconds, float from, float to) : TimedVisual
{
    public float Delay { get; init; }

    /// <summary>The share of its time for which it is opaque.</summary>
    public float Hold { get; init; } = 0.35f;

    /// <summary>Degrees over its whole time.</summary>
    public float Turn { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public bool Glows { get; init; }

    public override Box Extent => Box.Around(Vector2.Zero, new Vector2(picture.Size.Length() * Math.Max(from, to)));

    protected override void Draw(Painter painter)
    {
        float life = (Age - Delay) / seconds;
        if (life is >= 0 and < 1)
        {
            float size = float.Lerp(from, to, Ease.OutCubic.At(life));
            float opacity = Math.Min(1, (1 - life) / (1 - Hold));
            painter.Glows = Glows;
            painter.DrawTurned(picture, Vector2.Zero, picture.Size * size, Turn * life, Tint.Faded(opacity));
        }
    }
}
