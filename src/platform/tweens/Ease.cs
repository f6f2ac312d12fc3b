/*
 * Names the curves that Curves.At computes; Linear has no case there and returns the time
 * unchanged.
 */
namespace Wobblix.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
    Spring,
}
