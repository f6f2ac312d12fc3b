namespace Wobblix.Baker;

/// <summary>A source file that cannot be baked.</summary>
internal sealed class BadAssetException(string file, string problem) : Exception(problem)
{
    public string File { get; } = file;
}
