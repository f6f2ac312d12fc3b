namespace Wobblix;

/// <summary>Shows the splash for a moment, and goes on to the maker's logo.</summary>
public sealed class XMLMenu : Script
{
    private const float SplashSeconds = 1.2f;
    private const int LogoSceneIndex = 1;

    protected override void OnStart() => Run(CloseSplashscreen());

    private static IEnumerator<Wait> CloseSplashscreen()
    {
        yield return Wait.Seconds(SplashSeconds);
        Scenes.Load(LogoSceneIndex);
    }
}
