/*
 * Mixes the notes of a score into stereo blocks. Each Render starts the notes that fall due, adds
 * every sounding note to both sides and to the room buffer, drops the finished ones and lets the
 * reverb answer. Blocks come strictly in sequence, since the position only moves forward.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Plays a score from its start, one block of stereo samples after another.</summary>
internal sealed class Synthesiser(Score score)
{
    public const int BlockFrames = SoundingNote.BlockFrames;

    private readonly List<SoundingNote> sounding = [];
    private readonly Reverb reverb = new();
    private readonly float[] mono = new float[BlockFrames];
    private readonly float[] room = new float[BlockFrames];
    private int nextNote;
    private int frame;

    /// <summary>The time until the last note and its echo have died away.</summary>
    public static double RingingSeconds(Score score) => score.Notes
        .Select(note => note.End + (note.Room > 0 ? Reverb.Seconds : 0))
        .Append(score.Seconds)
        .Max();

    public void Render(Span<float> stereo)
    {
        frame += BlockFrames;
        // Relies on notes sorted by start. One due at frame 100 joins the second block and sounds
        // from its beginning, frame 64.
        while (nextNote < score.Notes.Count && SoundFormat.Frames(score.Notes[nextNote].Start) < frame)
        {
            sounding.Add(new SoundingNote(score.Notes[nextNote++]));
        }

        stereo.Clear();
        Array.Clear(room);
        foreach (var note in sounding)
        {
            note.Render(mono);
            for (var i = 0; i < BlockFrames; i++)
            {
                stereo[i * 2] += mono[i] * note.Left;
                stereo[(i * 2) + 1] += mono[i] * note.Right;
                room[i] += mono[i] * note.Room;
            }
        }

        sounding.RemoveAll(static note => note.IsOver);
        // Runs even when no note sounds, so that echoes can die away.
        reverb.Add(room, stereo);
    }
}
