namespace Plumtail.Engine.Audio;

/// <summary>Note names such as C4, F#5 and Bb2, as semitones with middle C at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    public static int Parse(string word, NotationLine line) =>
        TryReadName(word, out var pitchClass, out var rest) && rest is [>= '0' and <= '9']
            ? pitchClass + (Octave * (rest[0] - '0' + 1))
            : throw line.Error($"'{word}' is not a note");

    /// <summary>Reads the letter and any sharp or flat at the start of a word.</summary>
    public static bool TryReadName(string word, out int pitchClass, out string rest)
    {
        pitchClass = word is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(word[0]) : -1;
        if (pitchClass < 0)
        {
            rest = word;
            return false;
        }

        var accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        pitchClass += accidental;
        rest = word[(accidental == 0 ? 1 : 2)..];
        return true;
    }

    /// <summary>The first pitch of the given class at or above <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((((pitchClass - lowest) % Octave) + Octave) % Octave);
}
