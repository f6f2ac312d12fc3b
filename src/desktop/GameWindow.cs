namespace Wobblix.Desktop;

/// <summary>The window, with the game's 1920 x 1080 screen letterboxed into it. Use it from one thread only.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;
    private const string Title = "Wobblix";

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly TextureCache textures;
    private readonly QuadBatch batch;

    private GameWindow(string drivers, int width, int height)
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw DesktopException.FromSdl("Wobblix needs a display and found none");
        }

        window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            throw DesktopException.FromSdl("Wobblix could not open its window");
        }

        SDL_SetRenderLogicalPresentation(
            renderer, ScreenWidth, ScreenHeight, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);

        // Without GL, SDL draws turned quads of premultiplied colour on black.
        textures = new TextureCache(renderer, premultiplies: RendererName != "software");
        batch = new QuadBatch(renderer, textures);
        Input = new WindowInput(this);
    }

    public WindowInput Input { get; }

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <exception cref="DesktopException">There is no display.</exception>
    /// <param name="waitsForDisplay">Shows each frame at the display's next refresh. Only a benchmark turns that off.</param>
    public static GameWindow Open(bool waitsForDisplay = true)
    {
        // Left to itself, SDL would fall back to a driver that shows nothing, and the game would run unseen.
        string drivers = OperatingSystem.IsLinux() ? "x11,wayland,kmsdrm" : "";
        var opened = new GameWindow(drivers, 1280, 720);
        using var icon = new Bitmap(SDL_LoadPNG(BakedFiles.Icon));
        SDL_SetWindowIcon(opened.window, icon.Surface);
        SDL_SetWindowMinimumSize(opened.window, ScreenWidth / 4, ScreenHeight / 4);
        SDL_SetRenderVSync(opened.renderer, waitsForDisplay ? 1 : 0);
        SDL_ShowWindow(opened.window);
        return opened;
    }

    /// <summary>A window that nobody sees and that needs no display, for taking pictures.</summary>
    public static GameWindow OpenOffscreen(int width = ScreenWidth, int height = ScreenHeight) => new("offscreen", width, height);

    /// <summary>
    /// Starts decoding the atlases among these sheets, so that no picture holds up the frame that first shows it.
    /// </summary>
    public void Preload(IEnumerable<Sheet> sheets) => textures.Preload(sheets.Where(sheet => sheet.IsAtlas));

    /// <summary>Draws one frame and shows it.</summary>
    public void Show(Action<ICanvas> draw)
    {
        Render(draw);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Draws one frame into a PNG file.</summary>
    public void SavePicture(Action<ICanvas> draw, string path)
    {
        Render(draw);
        using var frame = new Bitmap(SDL_RenderReadPixels(renderer, null));
        frame.Save(path);
    }

    public void Dispose()
    {
        textures.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void DropUnusedSheets() => textures.DropUnused();

    internal Vector2 ToScreen(float windowX, float windowY)
    {
        float x, y;
        SDL_RenderCoordinatesFromWindow(renderer, windowX, windowY, &x, &y);
        return new Vector2(x, y);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private void Render(Action<ICanvas> draw)
    {
        textures.BeginFrame();
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        SDL_FRect shown;
        SDL_GetRenderLogicalPresentationRect(renderer, &shown);
        batch.Magnification = shown.w / ScreenWidth;
        draw(batch);
        batch.Flush();
    }
}
