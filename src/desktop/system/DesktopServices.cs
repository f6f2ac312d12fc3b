/*
 * Carries out the game's system requests by passing them on to the window, SDL, the garbage
 * collector or the image decoder.
 */
namespace Wobblix.Desktop;

public sealed class DesktopServices(GameWindow window) : ISystemServices
{
    public void SetFullScreen(bool isFullScreen) => window.IsFullScreen = isFullScreen;

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void ReleaseMemory()
    {
        // The order matters: sheets are dropped before the collection so that it can reclaim them,
        // and the heap is trimmed last, after memory has been freed.
        window.DropUnusedSheets();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LinuxTuning.TrimHeap();
    }

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    // Addresses can come from the web, and the system's handler would run a local file.
    public bool OpenLink(Uri address) => address is { IsAbsoluteUri: true, IsFile: false } && SDL_OpenURL(address.AbsoluteUri);

    public Sheet? DecodeImage(byte[] bytes) => ImageDecoder.Decode(bytes);
}
