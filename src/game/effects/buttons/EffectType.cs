namespace Wobblix;

/// <summary>The effects of <see cref="Tweens"/>.</summary>
public enum EffectType
{
    XYINVERSE,
    XYPROPORTION,
    JELLYEFFECT,
    HEARTBEAT,
}
