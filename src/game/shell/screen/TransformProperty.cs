/*
 * Selects which part of an object's transform checkResolution adapts.
 */
namespace Wobblix;

public enum TransformProperty
{
    POSITION,
    ROTATION,
    SCALE,
}
