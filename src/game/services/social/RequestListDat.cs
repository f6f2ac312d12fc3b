namespace Wobblix;

/// <summary>Marks the requests popup, and names its send button.</summary>
public sealed class RequestListDat : Script
{
    public required SceneObject SendLives { get; init; }
}
