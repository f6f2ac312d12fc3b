/*
 * Opens the default audio output and lets SDL pull the mix from it through Feed, on a thread of
 * SDL's own. The mixer travels to that static callback as a GCHandle. If no stream opens, the
 * mixer is told that it is not heard and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wobblix.Desktop;

/// <summary>Plays a mixer on the default output. Without one, the game plays silently.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        mixer.IsHeard = stream != null;
        // SDL opens the stream paused, so it has to be started.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed uses the handle freed below.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockBytes = Mixer.BlockSamples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[Mixer.BlockSamples];
        // Feeds whole blocks of 4096 bytes: a wish for 5000 gets 8192, and the stream keeps the
        // surplus.
        for (int fed = 0; fed < wantedBytes; fed += BlockBytes)
        {
            mixer.Fill(new Span<float>(block, Mixer.BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
