/*
 * Runs the base class's fade loop at a quick pace and offers other code a way to end it through
 * obj, which is set in OnStart.
 */
namespace Wobblix;

/// <summary>A fast light that can be put out.</summary>
public sealed class LightsEffect() : Blinker(seconds: 0.15f, pause: 0.01f)
{
    public static LightsEffect obj { get; private set; } = null!;

    public void stopeffect()
    {
        Owner.Alpha = 0;
        stopp();
    }

    public void stopp()
    {
        // The fades restart each other, so the chain must be cut here.
        Tween.StopAll(Owner);
        Owner.Hide();
    }

    protected override void OnShow() => LightOn();

    protected override void OnStart()
    {
        obj = this;
        LightOff();
    }
}
