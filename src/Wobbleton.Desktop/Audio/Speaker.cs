/*
 * Plays a mixer's output through an SDL audio stream. SDL calls Feed whenever the stream wants
 * data, and the handle passed along as a plain pointer leads it back to the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wobbleton.Desktop.Audio;

/// <summary>Feeds a mixer to the default audio device. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : IAudio, IDisposable
{
    private const int SamplesAtOnce = 512;

    /// <summary>
    /// Set only once the stream is open and running; while it is null, calls to play do nothing.
    /// </summary>
    private readonly Mixer? mixer;
    private readonly GCHandle<Mixer> handle;
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        handle = new(new());
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            mixer = handle.Target;
    }

    public void PlayOneShot(Sound sound) => mixer?.PlayOneShot(sound);

    public void KeepPlaying(IReadOnlyList<SoundSource> sources) => mixer?.KeepPlaying(sources);

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesNeeded, int _)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 2048 bytes are sent: a request for 5000 takes three, and the surplus
        // 1144 bytes wait in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
