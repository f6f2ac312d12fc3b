/*
 * Slides the page between OpenY and ParkedY, with the two buttons timed around that slide.
 * ShowSpinWheel puts up the black image and grows the buttons in; HideSpinWheel shrinks them, and
 * AfterAnim then removes the image and hides the page. obj is null until OnWake has run.
 */
namespace Wobblix;

/// <summary>Slides the wheel's page in and out.</summary>
public sealed class SpinWheelAnim : Script
{
    public const float OpenY = -2.94f;
    public const float ParkedY = 12;

    public static SpinWheelAnim obj { get; private set; } = null!;

    public required SceneObject SpinBtn { get; init; }
    public required SceneObject CloseBtn { get; init; }

    public void ShowSpinWheel()
    {
        // The page is hidden before its exit has ended, and what is left of that must not run now.
        Array.ForEach([Owner, SpinBtn, CloseBtn], Tween.StopAll);
        TargetBoard.obj.ShowBlackImage(TargetBoard.PageOverlayDepth);
        Owner.Show();
        Tween.MoveLocal(Owner, y: OpenY).With(Ease.OutBack);
        Resize(SpinBtn, 1, delay: 0.3f);
        Resize(CloseBtn, 1, delay: 0.4f);
        Tween.Fade(SpinBtn, 1).After(0.3f);
        Tween.Fade(CloseBtn, 1).After(0.4f);
    }

    public void HideSpinWheel()
    {
        Tween.MoveLocal(Owner, y: ParkedY).After(0.4f).With(Ease.OutBack);
        // The end of this shrink, not of the page's slide, is what runs AfterAnim.
        Resize(SpinBtn, 0, delay: 0.1f).Then(AfterAnim);
        Resize(CloseBtn, 0, delay: 0.15f);
        Tween.Fade(SpinBtn, 0).After(0.2f).With(Ease.OutBack);
        Tween.Fade(CloseBtn, 0).After(0.25f).With(Ease.OutBack);
    }

    public void AfterAnim()
    {
        TargetBoard.obj.HideBlackImage();
        Owner.Hide();
    }

    protected override void OnWake()
    {
        obj = this;
        // ShowSpinWheel only animates towards 1, so the buttons must start at 0 for the first
        // opening to show them growing.
        Array.ForEach([SpinBtn, CloseBtn], button => button.Scaled(0).Alpha = 0);
    }

    private static Tween Resize(SceneObject button, float scale, float delay) =>
        Tween.Scale(button, scale, scale).After(delay).With(Ease.OutBack);
}
