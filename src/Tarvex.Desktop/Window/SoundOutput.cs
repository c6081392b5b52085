/*
 * Opens the default playback device through SDL, which calls Feed whenever the stream runs short
 * of samples. The constructor hands the mixer over as a GCHandle, because native code can only
 * carry a plain pointer, and Feed turns it back to mix block after block. Dispose undoes both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Tarvex.Desktop;

/// <summary>Feeds a mixer to the default sound device, on the device's own thread. With no device it does nothing.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 1024 * AudioMixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixerHandle;

    public SoundOutput(AudioMixer mixer, ILogger log)
    {
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle));
        }
        if (stream is null)
        {
            log.LogWarning("No sound device, playing silently: {Reason}", SDL_GetError());
            return;
        }

        // The stream opens paused, so the mixer is set up before resuming lets the first Feed run.
        mixer.DecodingFailed += error => log.LogError(error, "A sound could not be decoded");
        mixer.HasListener = true;
        SDL_ResumeAudioStreamDevice(stream);
        log.LogInformation("Sound through {Driver}", SDL_GetCurrentAudioDriver());
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as the stream can call
        // it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesRequested)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are mixed, and the surplus waits in the stream: a block is 2048 floats
        // or 8192 bytes, so 10000 bytes needed take two.
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
