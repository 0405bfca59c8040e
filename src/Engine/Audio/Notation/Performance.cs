/*
 * Collects notes section by section on one timeline. Play expands each staff over the section's
 * bars, resolves symbols to pitches and appends timed notes; barsPlayed then moves on, so the next
 * section starts where this one ended. Voices must be filled before a section that names them is
 * played, and ToScore comes last.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Lays sections end to end and turns their symbols into timed notes, with swing and a human touch.</summary>
internal sealed class Performance
{
    private const float Accent = 1.35f;
    private const float Ghost = 0.55f;
    private const float Unevenness = 0.07f;
    private const double StrumSeconds = 0.009;
    private const double RoundingSlack = 1e-6;

    private readonly List<Note> notes = [];
    private int barsPlayed;

    public Dictionary<string, Voice> Voices { get; } = [];

    public float Tempo { get; set; } = 120;

    public int BeatsPerBar { get; set; } = 4;

    /// <summary>Where in a beat its second half starts: 0.5 is straight, 0.67 a full shuffle.</summary>
    public float Swing { get; set; } = 0.5f;

    public float Level { get; set; } = 1;

    public void Play(Section section)
    {
        var staves = section.Staves;
        // Counted while the chord staff is still present, so chords alone can set the length. A
        // section with no staves has 0 bars.
        var bars = staves.Values.Select(staff => staff.Bars).DefaultIfEmpty().Max();
        // Taken out so that the loop below does not look for a voice by its name.
        var changes = staves.Remove(Section.Chords, out var chordStaff) ? chordStaff.Fill(bars) : [];
        var chords = changes.ConvertAll(step => Chord.Parse(step.Symbol, step.Line));
        // Picks the last chord starting at or before the step, with slack for rounded fractions of
        // a bar. Before the first chord the index is -1, which gives null and so the error.
        Chord ChordAt(Step step) => chords.ElementAtOrDefault(changes.FindLastIndex(c => c.Start <= step.Start + RoundingSlack))
            ?? throw step.Line.Error($"'{step.Symbol}' needs a chord, and the section has none here");

        foreach (var (name, staff) in staves)
        {
            foreach (var step in staff.Fill(bars))
            {
                // The chord is passed as a function, so a missing one is an error only when a
                // voice asks for it.
                Play(Voices[name], step, () => ChordAt(step));
            }
        }

        barsPlayed += bars;
    }

    /// <summary>
    /// Notes were added staff by staff, so they need sorting. With all bars counted, SecondsAt(0)
    /// is the end of the last section.
    /// </summary>
    public Score ToScore() => new([.. notes.OrderBy(note => note.Start)], SecondsAt(0));

    private void Play(Voice voice, Step step, Func<Chord> chord)
    {
        var stress = step.Symbol.EndsWith('!') ? Accent : step.Symbol.EndsWith('?') ? Ghost : 1;
        var start = SecondsAt(step.Start);
        // Both ends go through SecondsAt, so swing changes the length too.
        var length = (SecondsAt(step.End) - start) * voice.Hold;
        foreach (var pitch in step.Symbol.TrimEnd('!', '?').Split('+').SelectMany(s => voice.PitchesOf(s, chord, step.Line)))
        {
            var level = Level * voice.Level * stress * (1 + (Unevenness * Scatter(notes.Count)));
            // Scattered by pitch, not by count, so a repeated pitch keeps its place.
            var pan = Math.Clamp(voice.Pan + (voice.Spread * Scatter(pitch)), -1, 1);
            notes.Add(new Note(voice.Patch, start, length, pitch + voice.Shift, level, pan, voice.Room));
            // Each further note of a chord starts 9 ms later.
            start += StrumSeconds;
        }
    }

    private double SecondsAt(double bar)
    {
        // Bars count from the start of the current section. With a swing of 0.67, half a beat
        // becomes 0.67 and a quarter 0.335, while whole beats stay put.
        var beats = (barsPlayed + bar) * BeatsPerBar;
        var within = beats % 1;
        var swung = within < 0.5 ? within * 2 * Swing : 1 - ((1 - within) * 2 * (1 - Swing));
        return (beats - within + swung) * 60 / Tempo;
    }

    // Steps of the golden angle never fall into a pattern that the ear could follow.
    private static float Scatter(int index) => MathF.Sin(index * 2.39996f);
}
