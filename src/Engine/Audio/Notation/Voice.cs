namespace Plumtail.Engine.Audio;

/// <summary>One player of a score: an instrument with its level, its place in the room and its register.</summary>
internal sealed record Voice(Patch Patch)
{
    public float Level { get; private init; } = 0.3f;

    public float Pan { get; private init; }

    /// <summary>How far single notes stray to either side of <see cref="Pan"/>.</summary>
    public float Spread { get; private init; }

    public float Room { get; private init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; private init; } = 1;

    public int Shift { get; private init; }

    public int Lowest { get; private init; } = 60;

    public static Voice Parse(NotationLine line, IReadOnlyDictionary<string, Patch> patches)
    {
        var voice = new Voice(patches.GetValueOrDefault(line.Word(2)) ?? throw line.Error($"there is no patch '{line.Word(2)}'"));
        for (var i = 3; i < line.Words.Length; i += 2)
        {
            voice = line.Words[i] switch
            {
                "level" => voice with { Level = line.Value(i + 1, 0, 2) },
                "pan" => voice with { Pan = line.Value(i + 1, -1, 1) },
                "spread" => voice with { Spread = line.Value(i + 1, 0, 1) },
                "room" => voice with { Room = line.Value(i + 1, 0, 1) },
                "hold" => voice with { Hold = line.Value(i + 1, 0.05f, 8) },
                "shift" => voice with { Shift = (int)line.Value(i + 1, -36, 36) },
                "from" => voice with { Lowest = Pitches.Parse(line.Word(i + 1), line) },
                _ => throw line.Error($"a voice has no setting '{line.Words[i]}'"),
            };
        }

        return voice;
    }

    /// <summary>The pitches that one written symbol stands for. Only symbols that follow the harmony ask for the chord.</summary>
    public int[] PitchesOf(string symbol, Func<Chord> chord, NotationLine line) => symbol switch
    {
        "x" => [Lowest],
        "*" => chord().Voicing(Lowest),
        "R" => [Pitches.Above(Lowest, chord().Bass)],
        "T" => [Pitches.Above(Lowest, chord().Third)],
        "V" => [Pitches.Above(Lowest, chord().Fifth)],
        [>= '1' and <= '9'] => [Rung(chord().Voicing(Lowest), symbol[0] - '1')],
        _ => [Pitches.Parse(symbol, line)],
    };

    private static int Rung(int[] voicing, int index) =>
        voicing[index % voicing.Length] + (index / voicing.Length * Pitches.Octave);
}
