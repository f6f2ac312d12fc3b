namespace Wobblix;

/// <summary>The full-screen cover that hides a change of scene.</summary>
public sealed class FadeImage : Script
{
    public static FadeImage Instance { get; private set; } = null!;

    /// <summary>Shows the cover, if there is one.</summary>
    public static void Drop() => Instance?.SetFade(true);

    /// <summary>Hides the cover, if there is one.</summary>
    public static void Lift() => Instance?.SetFade(false);

    public void SetFade(bool isActicve) => Owner.Active = isActicve;

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        SetFade(false);
    }
}
