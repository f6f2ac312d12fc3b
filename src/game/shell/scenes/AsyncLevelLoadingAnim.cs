namespace Wobblix;

/// <summary>The loading indicator. The configuration manager sends it "showme" and "hideme" by name.</summary>
public sealed class AsyncLevelLoadingAnim : Script
{
    private const float Opacity = 0.5f;

    public required SceneObject wheel { get; init; }

    public void showme()
    {
        wheel.Show();
        Tween.StopAll(wheel);
        wheel.Alpha = 0;
        Tween.Fade(wheel, Opacity).Over(1);
    }

    public void hideme() => wheel.Hide();

    public void hidemeNow() => hideme();

    protected override void OnWake() => Owner.KeepAcrossScenes();
}
