/*
 * Turns sheets into SDL textures, decoding ahead on a pool thread where it can. Preload and Expect
 * queue sheets; BeginFrame uploads a finished one, starts the next and drops at most one idle
 * sheet. TextureOf gives the texture at once, loading or waiting if it must. Only Bitmap.Load runs
 * on the other thread, so the collections need no lock as long as one thread makes the calls.
 */
namespace Wobblix.Desktop;

/// <summary>Keeps atlases for good, and other sheets while they are in use.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, bool premultiplies) : IDisposable
{
    private const int IdleFramesBeforeDrop = 20 * 60;

    /// <summary>Beyond this many pixels in sheets that are no atlas, the idlest goes early.</summary>
    private const long PixelBudget = 3_200_000;

    private readonly Dictionary<Sheet, Entry> entries = [];
    private readonly Queue<Sheet> waiting = [];
    /// <summary>
    /// Null when nothing is being decoded. The finished bitmap has to be collected through
    /// TakeBitmap, which passes its ownership on.
    /// </summary>
    private (Sheet Sheet, Task<Bitmap> Bitmap)? decoding;
    private long frame;

    public bool Premultiplies => premultiplies;

    public void Preload(IEnumerable<Sheet> sheets)
    {
        foreach (var sheet in sheets)
        {
            waiting.Enqueue(sheet);
        }

        DecodeNext();
    }

    public void Expect(Sheet sheet)
    {
        if (entries.TryGetValue(sheet, out var entry))
        {
            // Counts as a use, so a sheet that is expected again and again is not dropped before
            // it is drawn.
            entry.LastUsed = frame;
        }
        else if (decoding?.Sheet != sheet && !waiting.Contains(sheet))
        {
            waiting.Enqueue(sheet);
        }
    }

    public void BeginFrame()
    {
        frame++;
        if (decoding is { Bitmap.IsCompleted: true, Sheet: var decoded })
        {
            // Called for its effect: it uploads the bitmap and clears the decoding slot, which
            // lets DecodeNext go on.
            TextureOf(decoded);
        }

        DecodeNext();
        DropIdlest();
    }

    public SDL_Texture* TextureOf(Sheet sheet)
    {
        if (!entries.TryGetValue(sheet, out var entry))
        {
            using var bitmap = TakeBitmap(sheet);
            entries[sheet] = entry = new Entry(Upload(bitmap.Surface));
        }

        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>Drops every sheet that is no atlas and was not in the latest frame.</summary>
    public void DropUnused() =>
        entries.Keys.Where(sheet => !sheet.IsAtlas && entries[sheet].LastUsed < frame).ToList().ForEach(Drop);

    public void Dispose()
    {
        if (decoding is { Sheet: var sheet })
        {
            // Waits for the decode under way, because its bitmap would otherwise have nobody to
            // free it.
            TakeBitmap(sheet).Dispose();
        }

        foreach (var entry in entries.Values)
        {
            SDL_DestroyTexture(entry.Texture);
        }
    }

    // One at a time, because each decoded page is held twice until it is uploaded.
    private void DecodeNext()
    {
        while (decoding is null && waiting.TryDequeue(out var sheet))
        {
            // TextureOf may have loaded the sheet while it waited in the queue.
            if (!entries.ContainsKey(sheet))
            {
                decoding = (sheet, StartDecoding(sheet));
            }
        }
    }

    private Task<Bitmap> StartDecoding(Sheet sheet) => Task.Run(() => Bitmap.Load(sheet, premultiplies));

    private Bitmap TakeBitmap(Sheet sheet)
    {
        if (decoding is not { } pending || pending.Sheet != sheet)
        {
            return Bitmap.Load(sheet, premultiplies);
        }

        // Cleared before the wait, so that a decode that fails throws once and does not block the
        // slot.
        decoding = null;
        return pending.Bitmap.GetAwaiter().GetResult();
    }

    private SDL_Texture* Upload(SDL_Surface* surface)
    {
        var texture =
            SDL_CreateTexture(renderer, Bitmap.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, surface->w, surface->h);
        if (texture == null || !SDL_UpdateTexture(texture, null, surface->pixels, surface->pitch))
        {
            throw DesktopException.FromSdl("Wobblix could not make a texture");
        }

        return texture;
    }

    private void DropIdlest()
    {
        Sheet? idlest = null;
        // Only sheets last used before the previous frame qualify: in frame 100, one used in 99
        // stays and one used in 98 may go.
        long oldestUse = frame - 1;
        long pixels = 0L;
        foreach (var (sheet, entry) in entries)
        {
            if (sheet.IsAtlas)
            {
                continue;
            }

            pixels += sheet.Width * sheet.Height;
            if (entry.LastUsed < oldestUse)
            {
                (idlest, oldestUse) = (sheet, entry.LastUsed);
            }
        }

        // Two sheets of 1920 x 1080 make 4,147,200 pixels, over the budget, so the idler goes once
        // it has missed a frame. Within the budget it stays for 1200 frames. If all were in the
        // previous frame, none goes, whatever the total.
        if (idlest is not null && (pixels > PixelBudget || frame - oldestUse > IdleFramesBeforeDrop))
        {
            Drop(idlest);
        }
    }

    private void Drop(Sheet sheet)
    {
        SDL_DestroyTexture(entries[sheet].Texture);
        entries.Remove(sheet);
    }

    private sealed class Entry(SDL_Texture* texture)
    {
        public SDL_Texture* Texture { get; } = texture;
        public long LastUsed { get; set; }
    }
}
