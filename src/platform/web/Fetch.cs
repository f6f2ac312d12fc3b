namespace Wobblix.Platform;

/// <summary>A web request. It runs off the main thread and is only ever looked at from the game.</summary>
public sealed class Fetch
{
    private readonly Task<byte[]> body;

    internal Fetch(Task<byte[]> body) => this.body = body;

    public bool IsDone => body.IsCompleted;

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Null until the whole body has arrived, and after a failure.</summary>
    public byte[]? Bytes => body.IsCompletedSuccessfully ? body.Result : null;

    public string? Text => Bytes is { } bytes ? DataFolder.Decode(bytes) : null;

    /// <summary>Null unless it has failed.</summary>
    public string? Error => body.IsCanceled ? "The request timed out." : body.Exception?.GetBaseException().Message;
}
