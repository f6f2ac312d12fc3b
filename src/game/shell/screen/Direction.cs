namespace Wobblix;

/// <summary>The axes that an <see cref="ObjectCustom"/> adapts.</summary>
public enum Direction
{
    X,
    Y,
    Z,
    XY,
    YZ,
    XZ,
    XYZ,
}
