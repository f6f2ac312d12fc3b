/*
 * Keeps in memory what the game asks of the system, so that a test can read it back and nothing
 * outside the process changes.
 */
namespace Wobblix.Playtest;

public sealed class MemorySystem : ISystemServices
{
    public bool IsFullScreen { get; private set; }

    public string? Clipboard { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Knows no image format until a test gives it a decoder.</summary>
    public Func<byte[], Sheet?> Decoder { get; set; } = _ => null;

    public void SetFullScreen(bool isFullScreen) => IsFullScreen = isFullScreen;

    public void KeepScreenAwake(bool awake) { }

    public void ReleaseMemory() { }

    /// <summary>
    /// Success is reported every time, as with OpenLink, so the game takes its normal path.
    /// </summary>
    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    /// <summary>
    /// Gives null for all bytes until Decoder is replaced.
    /// </summary>
    public Sheet? DecodeImage(byte[] bytes) => Decoder(bytes);
}
