namespace Wobblix;

/// <summary>Hands its object, with all below it, to the camera of another layer.</summary>
public sealed class BoosterPannelCam : Script
{
    private const int PanelLayer = 10;

    public static BoosterPannelCam obj { get; private set; } = null!;

    /// <summary>The objects that were moved.</summary>
    public List<SceneObject> tt { get; private set; } = [];

    public void AfterHelp()
    {
        tt = Owner.Family();
        tt.ForEach(member => member.Layer = PanelLayer);
    }

    protected override void OnStart() => obj = this;
}
