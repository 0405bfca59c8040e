namespace Plumtail.Engine.Audio;

/// <summary>Plays clips, named by their path under the audio assets ("effects/merge").</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip and returns the number of its voice.</summary>
    int Play(string clip, float volume, bool loop);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
