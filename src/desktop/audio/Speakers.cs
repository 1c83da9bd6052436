/*
 * Plays the mixer's sound by letting SDL ask for it: the constructor opens a stereo float stream,
 * and SDL calls Feed on its audio thread whenever the stream needs data. A GCHandle carries the
 * mixer through native code to that callback, so it must be allocated before the stream opens and
 * freed after the stream is gone. If no stream opens, Output is null and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>The default audio device, which pulls the mix on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 256;

    private readonly Mixer mixer = new();
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    /// <summary>Without a usable device this still succeeds, with no <see cref="Output"/>.</summary>
    public Speakers()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens the device paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public IAudioOutput? Output => stream is null ? null : mixer;

    /// <summary>While paused nothing is mixed, and every sound keeps its place.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The handle is allocated once SDL's audio has started, so without it there is nothing to
        // undo; this also makes a second call harmless.
        if (!mixerHandle.IsAllocated)
            return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockFrames * 2 * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockFrames * 2];
        // Whole blocks are mixed, each 256 x 2 x 4 = 2048 bytes: a request for 3000 bytes gets
        // 4096, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockFrames * 2));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
