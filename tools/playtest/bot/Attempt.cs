namespace Wobblix.Playtest;

/// <summary>One go at a level, which its seed repeats exactly.</summary>
/// <param name="DocumentPath">Null for the built-in levels.</param>
public sealed record Attempt(int Level, int Seed, string? DocumentPath = null);
