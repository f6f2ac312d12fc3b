namespace Wobblix.Platform;

/// <summary>A script with what its object inherits from the tree.</summary>
/// <param name="Matrix">From its pixels to the world.</param>
/// <param name="Index">Its place in the tree, which decides between equal depths.</param>
internal readonly record struct Placed<T>(T Script, Matrix3x2 Matrix, float Z, float Alpha, int Layer, int Index);
