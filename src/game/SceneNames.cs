/*
 * Names the scenes that WobblixGame.Definition lists, where each is paired with its builder.
 */
namespace Wobblix;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Logo = "Logo";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Map = "LevelSelection";
    public const string Level = "InGame9X9";
}
