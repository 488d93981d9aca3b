/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the Mixer whenever the device
 * runs low. Native code can't hold a managed reference, so the mixer travels as a GCHandle, which
 * has to outlive the stream. TryOpen creates both and Dispose releases them, stream first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>The system's default sound output, which draws on a mixer from a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerBlock = 256;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, as disposing a readonly struct field would act on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when the machine has no sound output.</summary>
    public static AudioDevice? TryOpen(Mixer mixer, ILog log)
    {
        // Has to come before SDL starts its audio, which is when ALSA would print.
        QuietenAlsa();
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream == null)
        {
            log.Error($"No sound device, playing in silence: {SDL_GetError()}");
            // No stream took over the handle, so it is freed here or the mixer would stay rooted.
            handle.Dispose();
            return null;
        }

        // SDL opens the device paused, and Feed brings no sound until it is resumed.
        SDL_ResumeAudioStreamDevice(stream);
        log.Info($"Sound through {SDL_GetCurrentAudioDriver()}.");
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        // Once the stream is destroyed Feed is no longer called, so the handle it reads can go.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a Linux machine without a sound card, ALSA prints a page about it to the terminal.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Rounds up to whole blocks: a need of 1500 bytes takes two blocks of 1024, and the stream
        // queues the surplus. A need of zero adds nothing.
        for (; bytesNeeded > 0; bytesNeeded -= BytesPerBlock)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, SamplesPerBlock));
            // SDL copies the data, so the same block serves each round.
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
