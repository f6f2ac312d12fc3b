namespace Wobblix.Desktop;

/// <summary>Pixels in main memory. Unlike a texture, it can be made on any thread.</summary>
internal sealed unsafe class Bitmap : IDisposable
{
    /// <summary>The byte order of most displays, which software drivers draw much faster than any other.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const int BytesPerPixel = 4;

    public Bitmap(SDL_Surface* surface) =>
        Surface = surface != null ? surface : throw DesktopException.FromSdl("Wobblix could not load a picture");

    public SDL_Surface* Surface { get; }

    /// <param name="premultiplied">Multiplies the colours by their opacity, so that scaling leaves no dark fringe.</param>
    public static Bitmap Load(Sheet sheet, bool premultiplied)
    {
        fixed (byte* pixels = sheet.Pixels)
        {
            int pitch = sheet.Width * BytesPerPixel;
            using var source = new Bitmap(pixels == null
                ? SDL_LoadPNG(BakedFiles.PathOf(sheet))
                : SDL_CreateSurfaceFrom(sheet.Width, sheet.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch));
            Bitmap bitmap = source.ConvertedTo(Format);
            if (premultiplied && !sheet.IsOpaque)
            {
                SDL_PremultiplySurfaceAlpha(bitmap.Surface, false);
            }

            return bitmap;
        }
    }

    public void Save(string path)
    {
        using var opaque = ConvertedTo(SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        if (!SDL_SavePNG(opaque.Surface, path))
        {
            throw DesktopException.FromSdl($"Wobblix could not write {path}");
        }
    }

    public void Dispose() => SDL_DestroySurface(Surface);

    private Bitmap ConvertedTo(SDL_PixelFormat format) => new(SDL_ConvertSurface(Surface, format));
}
