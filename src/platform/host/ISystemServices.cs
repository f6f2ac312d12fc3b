namespace Wobblix.Platform;

/// <summary>The small things that only the operating system or a native library can do.</summary>
public interface ISystemServices
{
    void SetFullScreen(bool isFullScreen);

    void KeepScreenAwake(bool awake);

    void ReleaseMemory();

    bool CopyToClipboard(string text);

    bool OpenLink(Uri address);

    /// <returns>A sheet with its pixels, or null when the bytes are no image.</returns>
    Sheet? DecodeImage(byte[] bytes);
}
