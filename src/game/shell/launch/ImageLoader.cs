/*
 * Registers itself and passes on its package name when it wakes and again when it starts, so the
 * last instance to do either prevails.
 */
namespace Wobblix;

/// <summary>Tells the configuration manager the game's package identifier.</summary>
public sealed class ImageLoader : Script
{
    public static ImageLoader mee { get; private set; } = null!;

    public string gamePackageName { get; init; } = "YouPackageName";

    public string menuLevelName { get; init; } = SceneNames.Menu;

    protected override void OnWake() => (mee, gameConfigs.gamePackageID) = (this, gamePackageName);

    protected override void OnStart() => OnWake();
}
