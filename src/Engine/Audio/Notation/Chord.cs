namespace Plumtail.Engine.Audio;

/// <summary>A chord symbol such as Am7 or C/E, from which the accompanying voices take their notes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private const int MajorSeventh = 11;

    public int Third => Root + Intervals[1];

    public int Fifth => Root + Intervals[2];

    public static Chord Parse(string word, NotationLine line)
    {
        var halves = word.Split('/', 2);
        if (Pitches.TryReadName(halves[0], out var root, out var kind)
            && IntervalsOf(kind) is { } intervals
            && Pitches.TryReadName(halves[^1], out var bass, out var rest)
            && (halves.Length == 1 || rest.Length == 0))
        {
            return new Chord(root, bass, intervals);
        }

        throw line.Error($"'{word}' is not a chord");
    }

    /// <summary>
    /// The chord within the octave above <paramref name="lowest"/>, so that each change moves as little as it can.
    /// A major seventh leaves its root to the bass: a semitone apart, the two would grate.
    /// </summary>
    public int[] Voicing(int lowest) =>
        [.. Intervals.Skip(Intervals[^1] == MajorSeventh ? 1 : 0).Select(step => Pitches.Above(lowest, Root + step)).Order()];

    private static int[]? IntervalsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, MajorSeventh],
        _ => null,
    };
}
