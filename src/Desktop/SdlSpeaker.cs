/*
 * Sound is pulled: SDL calls Feed when the stream wants data, and Feed has the mixer fill it block
 * by block. The game reaches the same mixer through Device, so two threads share it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumtail.Desktop;

/// <summary>Feeds the mixer to the system's sound device, on SDL's audio thread. Without a device the game is silent.</summary>
internal sealed unsafe class SdlSpeaker : IDisposable
{
    /// <summary>
    /// Counts single floats over all channels, so a block is 4096 bytes.
    /// </summary>
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable for the native callback. Not readonly, as Free changes the struct.
    /// </summary>
    private GCHandle mixerHandle;

    public SdlSpeaker(ILineSink log)
    {
        var mixer = new Mixer(AssetLibrary.Shipped, log);
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundFormat.Channels, freq = SoundFormat.SampleRate };
        // Must precede the audio start, which is when devices are probed.
        QuietAlsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        Device = stream is null ? new SilentAudioDevice() : mixer;
        if (stream is null)
        {
            log.WriteLine("info: there is no sound device, so the game is silent");
        }

        // SDL opens the stream paused, so nothing would sound without this.
        SetPaused(false);
    }

    public IAudioDevice Device { get; }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run on a freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(state).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks: 5000 bytes wanted takes two, 8192 bytes, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            mixer.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(target, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
