/*
 * Keeps the number of the voice that the device returned, so that later calls can pause or stop
 * it. Clip, Loop and Volume are read only in Play, so a change is heard from the next Play on.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Plays one clip at a time, and stops it when its object is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private int? voice;

    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    private static IAudioDevice Device => App.Current.Host.Audio;

    public void Play()
    {
        // Comes before the null check, so playing with no clip still silences the old one.
        Stop();
        if (Clip is not null)
        {
            voice = Device.Play(Clip, Volume, Loop);
        }
    }

    public void SetPaused(bool paused)
    {
        if (voice is { } playing)
        {
            Device.SetPaused(playing, paused);
        }
    }

    public void Stop()
    {
        if (voice is { } playing)
        {
            Device.Stop(playing);
            voice = null;
        }
    }

    protected override void OnDisable() => Stop();
}
