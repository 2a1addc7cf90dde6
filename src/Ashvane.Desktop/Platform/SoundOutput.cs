/*
 * Connects the world's mixer to an SDL stream on the default playback device. SDL calls Feed when
 * the stream needs data, and Feed finds the mixer through a handle passed as a plain pointer. If
 * audio cannot be opened or resumed, HasOutput is false and a warning is logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ashvane.Desktop;

/// <summary>Plays a mixer on the default sound device. Without one the game is silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundOutput(World world)
    {
        // With no sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        mixer = new GCHandle<Mixer>(world.Audio);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Signal.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));

        world.Audio.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!world.Audio.HasOutput) world.Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        // The stream goes first, since Feed could otherwise still look up the mixer through a
        // freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int queuedBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 2048 bytes are sent, so a request is rounded up: 5000 bytes takes three,
        // and the surplus 1144 stay queued in the stream.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
