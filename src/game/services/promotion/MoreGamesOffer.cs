namespace Wobblix;

/// <summary>Shows the button of the more-games page once the configuration has listed a game.</summary>
public sealed class MoreGamesOffer(SceneObject button) : Script
{
    protected override void OnStep() => button.Active = GameConfigs2015.allMoregamesImgData is [not null, ..];
}
