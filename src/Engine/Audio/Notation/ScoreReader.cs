/*
 * Turns the text of a score into notes in two stages. Apply takes the lines in order and fills
 * tables of voices, phrases and sections, plus the list of sections to play; a staff line goes to
 * whichever section is current. Read hands the sections to the performance only after the last
 * line. A name must thus be defined above the line that uses it, yet a section can still gain
 * staves after a play line has listed it.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Reads a score file, as docs/sound.md describes it.</summary>
public sealed class ScoreReader
{
    private readonly Performance performance = new();
    private readonly Dictionary<string, Staff> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> order = [];
    /// <summary>
    /// Takes the staves written before the first section line. It is in no table, so neither 'play'
    /// nor 'like' can name it; Read plays it once, ahead of the listed sections.
    /// </summary>
    private readonly Section opening = new(null);
    private readonly IReadOnlyDictionary<string, Patch> patches;
    private Section current;

    private ScoreReader(IReadOnlyDictionary<string, Patch> patches)
    {
        this.patches = patches;
        current = opening;
    }

    public static Score Read(string file, string text, IReadOnlyDictionary<string, Patch> patches)
    {
        var reader = new ScoreReader(patches);
        var lastLine = 1;
        foreach (var line in NotationLine.Split(file, text))
        {
            reader.Apply(line);
            lastLine = line.Number;
        }

        reader.performance.Play(reader.opening);
        reader.order.ForEach(reader.performance.Play);
        var score = reader.performance.ToScore();
        return score.Notes.Count > 0 ? score : throw new NotationException(file, lastLine, "the score plays no note");
    }

    private void Apply(NotationLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                performance.Tempo = line.Value(1, 20, 1000);
                break;
            case "beats":
                performance.BeatsPerBar = (int)line.Value(1, 1, 16);
                break;
            case "swing":
                performance.Swing = line.Value(1, 0.5f, 0.75f);
                break;
            case "level":
                performance.Level = line.Value(1, 0, 4);
                break;
            case "voice":
                Define(performance.Voices, line, Voice.Parse(line, patches));
                break;
            case "phrase":
                // Unlike a repeated voice or section, a repeated phrase is no error: its new bars
                // go after the old ones.
                phrases.TryAdd(line.Word(1), new Staff());
                phrases[line.Word(1)].Append(line, 2, phrases);
                break;
            case "section":
                // The model is looked up before the new section enters the table, so a section
                // cannot be like itself and a chain of models always ends.
                current = new Section(ModelOf(line));
                Define(sections, line, current);
                break;
            case "play":
                order.AddRange(line.Words[1..].Select(name => SectionNamed(name, line)));
                break;
            // The fixed keywords are matched first and so win over a voice of the same name.
            case var name when name == Section.Chords || performance.Voices.ContainsKey(name):
                current.StaffOf(name).Append(line, 1, phrases);
                break;
            default:
                throw line.Error($"'{line.Keyword}' is neither a keyword nor a voice");
        }
    }

    private Section? ModelOf(NotationLine line) => line.Words switch
    {
        [_, _] => null,
        [_, _, "like", var model] => SectionNamed(model, line),
        _ => throw line.Error("expected 'section NAME' or 'section NAME like OTHER'"),
    };

    private Section SectionNamed(string name, NotationLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");

    private static void Define<T>(Dictionary<string, T> known, NotationLine line, T value)
    {
        if (!known.TryAdd(line.Word(1), value))
        {
            throw line.Error($"there is already a {line.Keyword} '{line.Word(1)}'");
        }
    }
}
