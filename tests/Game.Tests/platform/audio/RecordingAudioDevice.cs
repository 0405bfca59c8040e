/*
 * Stands in for a sound card by keeping lists of voices. A voice's number is its index in Started,
 * so entries must never be removed or reordered.
 */
namespace Plumtail.Game.Tests;

/// <summary>An audio device that only keeps track of what would be heard.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly HashSet<int> paused = [];
    private readonly HashSet<int> stopped = [];

    public List<string> Started { get; } = [];

    /// <summary>
    /// Pausing can be undone but stopping can't, so the two are kept apart.
    /// </summary>
    public string[] Audible => [.. Started.Where((_, voice) => !paused.Contains(voice) && !stopped.Contains(voice))];

    public int Play(string clip, float volume, bool loop)
    {
        Started.Add(clip);
        return Started.Count - 1;
    }

    public void SetPaused(int voice, bool isPaused) => _ = isPaused ? paused.Add(voice) : paused.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
    }

    public void Stop(int voice) => stopped.Add(voice);
}
