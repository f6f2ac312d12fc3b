namespace Wobblix;

/// <summary>Marks an object as a curved path; it has no behaviour.</summary>
public sealed class CurvedPath : Script;
