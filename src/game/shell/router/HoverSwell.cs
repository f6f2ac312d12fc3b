namespace Wobblix;

/// <summary>Swells a button's face under the pointer. The button's own scale is left to whoever animates it.</summary>
public sealed class HoverSwell(SceneObject face) : Script
{
    private const float Swollen = 1.06f;

    protected override void OnPointerEnter() => ScaleTo(Swollen);

    protected override void OnPointerExit() => ScaleTo(1);

    protected override void OnHide()
    {
        Tween.StopAll(face);
        face.Scale = Vector3.One;
    }

    private void ScaleTo(float scale) => Tween.Scale(face, scale, scale).Over(0.25f);
}
