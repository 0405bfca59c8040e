/*
 * Turns the text into named patches in one pass. A "patch NAME" line opens a patch, and the lines
 * after it change that one until the next such line. Values are checked against their ranges as
 * they are read, and the first mistake throws an error that carries its file and line, so no
 * partial result is returned.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Reads the instruments of a patch file, as docs/sound.md describes it.</summary>
public static class PatchReader
{
    private const float ShortestTime = 0.001f;
    private const float LongestTime = 30;

    public static IReadOnlyDictionary<string, Patch> Read(string file, string text)
    {
        var patches = new Dictionary<string, Patch>();
        Patch? patch = null;
        foreach (var line in NotationLine.Split(file, text))
        {
            if (line.Keyword != "patch")
            {
                // Still null until the first "patch" line, so a setting before it is an error.
                Apply(line, patch ?? throw line.Error("expected 'patch NAME' first"));
            }
            else if (!patches.TryAdd(line.Word(1), patch = new Patch()))
            {
                throw line.Error($"there is already a patch '{line.Word(1)}'");
            }
        }

        return patches;
    }

    private static void Apply(NotationLine line, Patch patch)
    {
        switch (line.Keyword)
        {
            case "tone":
                // Tones add up, one for each line, while a repeated setting of another kind
                // replaces the earlier one.
                patch.Tones.Add(ReadOvertone(line));
                break;
            case "noise":
                patch.Noise = ReadOvertone(line);
                // The width is the fourth value, after the three that ReadOvertone takes.
                patch.NoiseWidth = line.Value(4, 0.01f, 2);
                break;
            case "attack":
                patch.Attack = line.Value(1, ShortestTime, LongestTime);
                break;
            case "release":
                patch.Release = line.Value(1, ShortestTime, LongestTime);
                break;
            case "bend":
                patch.Bend = ReadContour(line, -48, 48);
                break;
            case "vowel":
                patch.Vowel = ReadContour(line, 50, 10000);
                break;
            case "vibrato":
                patch.Vibrato = new Wobble(line.Value(1, 0, 100), line.Value(2, 0, 12));
                break;
            case "tremolo":
                patch.Tremolo = new Wobble(line.Value(1, 0, 100), line.Value(2, 0, 1));
                break;
            default:
                throw line.Error($"a patch has no setting '{line.Keyword}'");
        }
    }

    private static Overtone ReadOvertone(NotationLine line) =>
        new(line.Value(1, 0.1f, 100), line.Value(2, 0, 10), line.Value(3, 0, LongestTime));

    private static Contour ReadContour(NotationLine line, float min, float max)
    {
        // The points start at the third word: "bend 0.2 12 0" has four words, so indexes 2 and 3
        // give 12 and 0. At least one index is read, so a line without points fails in Word
        // instead of making an empty contour.
        var points = Enumerable.Range(2, Math.Max(1, line.Words.Length - 2)).Select(index => line.Value(index, min, max));
        return new Contour(line.Value(1, ShortestTime, LongestTime), [.. points]);
    }
}
