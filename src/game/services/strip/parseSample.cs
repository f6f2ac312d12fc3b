namespace Wobblix;

/// <summary>An empty script, for a score provider to start from.</summary>
public sealed class parseSample : Script;
