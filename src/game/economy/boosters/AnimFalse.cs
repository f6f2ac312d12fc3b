namespace Wobblix;

/// <summary>Ends the Jelly Popper's swing with a burst, and puts it away.</summary>
public sealed class AnimFalse : Script
{
    private const float BurstLifetime = 4;

    public required SceneObject GamePlayCam { get; init; }

    public void CheckLastFrame()
    {
        BoosterStrip strip = BoosterStrip.obj;
        strip.lolipopanimeffect.Spawn(strip.lolipopanim.Position, strip.Owner).Destroy(BurstLifetime);
        Tween.Shake(GamePlayCam, 0.5f, 0.5f).Over(0.5f);
        After(0.2f, activessfalse);
    }

    public void activessfalse() => Owner.Parent!.Hide();

    protected override void OnHide() => Cancel(activessfalse);
}
