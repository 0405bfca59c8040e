using System.Globalization;

namespace Plumtail.Engine.Audio;

/// <summary>One line of a score or patch file, split into words, which knows where it came from.</summary>
internal sealed record NotationLine(string File, int Number, string[] Words)
{
    public string Keyword => Words[0];

    public static IEnumerable<NotationLine> Split(string file, string text) => text
        .Split('\n')
        .Select((line, index) => new NotationLine(file, index + 1, WordsOf(line)))
        .Where(line => line.Words.Length > 0);

    public NotationException Error(string problem) => new(File, Number, problem);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"'{Words[^1]}' needs a value after it");

    public float Value(int index, float min, float max)
    {
        var isNumber = float.TryParse(Word(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{Words[index]}' is not a number from {min} to {max}"));
    }

    // A sharp is also a '#', so only a word that starts with one opens a comment.
    private static string[] WordsOf(string line) =>
        [.. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
}
