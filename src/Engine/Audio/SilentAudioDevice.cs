namespace Plumtail.Engine.Audio;

/// <summary>The device of a run without sound.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public int Play(string clip, float volume, bool loop) => 0;

    public void SetPaused(int voice, bool paused)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice)
    {
    }
}
