namespace Wobblix;

/// <summary>Shows another picture while the pointer is over its object.</summary>
public sealed class HoverEffect : Script
{
    public Picture? NormalTexxture { get; init; }
    public Picture? HoverTexture { get; init; }

    protected override void OnPointerOver() => Owner.Sprite.Picture = HoverTexture ?? Owner.Sprite.Picture;

    protected override void OnPointerExit() => Owner.Sprite.Picture = NormalTexxture ?? Owner.Sprite.Picture;
}
