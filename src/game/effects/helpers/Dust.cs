namespace Wobblix;

/// <summary>Marks an object as dust; it has no behaviour.</summary>
public sealed class Dust : Script;
