/*
 * Opens SDL's default playback device and lets SDL pull stereo float sound from a Mixer. TryOpen
 * starts the audio subsystem, constructs the device, whose stream opens paused, and resumes it.
 * From then on SDL calls Fill, which reaches the mixer through a GCHandle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brelvanto.Desktop;

/// <summary>Feeds a mixer to the default playback device, from SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private AudioDevice()
    {
        // Mixer's initialiser has run before this body. The handle keeps the mixer reachable while
        // native code holds only a pointer-sized value.
        _mixer = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has nothing to play on.</summary>
    public static AudioDevice? TryOpen()
    {
        QuietenAlsa();
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice() : null;
        if (device is not null && device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        // The error is read before Dispose, whose own SDL calls could replace it.
        Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        device?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Fill uses the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    // Without a sound card ALSA prints a page of complaints to the terminal; one line in the log says as much.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A stereo frame is two floats, 8 bytes, so the request is rounded up to whole frames and
        // counted in samples: 20 bytes give 27 / 8 = 3 frames, or 6 samples. Longer requests reuse
        // the one stack buffer in several passes.
        for (var left = (neededBytes + 7) / 8 * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
