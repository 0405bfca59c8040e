namespace Plumtail.Engine.Audio;

/// <summary>
/// A score being played. On a repeat the last notes ring on under the first ones, so a loop has no seam;
/// pausing and stopping fade, so they do not click either.
/// </summary>
internal sealed class Playback(int id, Score score, float volume, bool loops)
{
    private const int BlockFrames = SoundingNote.BlockFrames;
    private const float FadeSeconds = 0.06f;
    private const float FadePerBlock = BlockFrames / (FadeSeconds * SoundFormat.SampleRate);

    private readonly List<SoundingNote> sounding = [];
    private float gain = volume;
    private int nextNote;
    private int frame;

    public int Id => id;

    public float Volume { get; set; } = volume;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped ? gain == 0 : !loops && nextNote == score.Notes.Count && sounding.Count == 0;

    /// <summary>Adds the next block to the mix, and its share of it to what the room will echo.</summary>
    public void AddTo(Span<float> stereo, Span<float> room)
    {
        var isSilenced = IsPaused || IsStopped;
        if (isSilenced && gain == 0)
        {
            return;
        }

        var from = gain;
        gain = Math.Clamp(isSilenced ? 0 : Volume, gain - FadePerBlock, gain + FadePerBlock);
        var ramp = (gain - from) / BlockFrames;
        StartDueNotes();
        Span<float> mono = stackalloc float[BlockFrames];
        foreach (var note in sounding)
        {
            note.Render(mono);
            for (var i = 0; i < BlockFrames; i++)
            {
                var sample = mono[i] * (from + (ramp * i));
                stereo[i * 2] += sample * note.Left;
                stereo[(i * 2) + 1] += sample * note.Right;
                room[i] += sample * note.Room;
            }
        }

        sounding.RemoveAll(static note => note.IsOver);
    }

    private void StartDueNotes()
    {
        frame += BlockFrames;
        while (nextNote < score.Notes.Count && SoundFormat.Frames(score.Notes[nextNote].Start) < frame)
        {
            sounding.Add(new SoundingNote(score.Notes[nextNote++]));
        }

        var length = SoundFormat.Frames(score.Seconds);
        if (loops && frame >= length)
        {
            frame -= length;
            nextNote = 0;
        }
    }
}
