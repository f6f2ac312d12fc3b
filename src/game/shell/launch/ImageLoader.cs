namespace Wobblix;

/// <summary>Tells the configuration manager the game's package identifier.</summary>
public sealed class ImageLoader : Script
{
    public string gamePackageName { get; init; } = "YouPackageName";

    protected override void OnWake() => gameConfigs.gamePackageID = gamePackageName;

    protected override void OnStart() => OnWake();
}
