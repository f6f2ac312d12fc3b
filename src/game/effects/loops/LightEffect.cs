/*
 * Enters the base class's endless fade loop at its dark half.
 */
namespace Wobblix;

/// <summary>A slow light.</summary>
public sealed class LightEffect() : Blinker(seconds: 1, pause: 0.5f)
{
    protected override void OnStart() => LightOff();
}
