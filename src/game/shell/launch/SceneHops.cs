namespace Wobblix;

/// <summary>Scripts that leave their scene by themselves.</summary>
public static class SceneHops
{
    /// <summary>Goes on to <see cref="NextScene"/> a moment after it starts.</summary>
    public sealed class Wait : Script
    {
        private const float Seconds = 0.3f;

        public static string NextScene { get; set; } = "MainMenu";

        protected override void OnStart() => Run(Hop());

        private static IEnumerator<Platform.Wait> Hop()
        {
            yield return Platform.Wait.Seconds(Seconds);
            LoadWithIndicator(NextScene);
        }
    }

    public static void LoadWithIndicator(string scene)
    {
        Scenes.Load(scene);
        if (gameConfigs.mee.Exists())
        {
            gameConfigs.mee.showAsyncLoader();
        }
    }
}
