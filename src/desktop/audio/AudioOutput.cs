/*
 * Opens a mono stream of 32-bit floats on the default playback device and fills it from the mixer.
 * SDL calls Feed on its own thread whenever the stream wants data, and a handle passed as a plain
 * pointer leads that static callback back to the mixer. TryOpen is the only way to get an
 * instance, so each one has a stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Audio;

/// <summary>Plays the engine's mix on the default device, whose own thread pulls it past any slow frame.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerPull = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes this struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(Mixer.Open());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // The device is opened paused. It is resumed only now, when the callback and its mixer are
        // in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Without a device there is no output, and the game runs silently.</summary>
    public static AudioOutput? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioOutput(stream);

        Log.Info($"There will be no sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, which also closes its device and ends the callbacks. Feed would
        // otherwise use a handle already freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Bytes = SamplesPerPull * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* samples = stackalloc float[SamplesPerPull];
        // Whole blocks of 2048 bytes are fed, so a request for 3000 gets 4096 and the surplus
        // waits in the stream. A request for zero pulls nothing.
        for (int fed = 0; fed < bytesWanted; fed += Bytes)
        {
            mixer.Pull(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}
