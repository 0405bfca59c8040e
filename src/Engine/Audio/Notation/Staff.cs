/*
 * Keeps written symbols as steps on a time line counted in bars. Append splits a line at '|' and
 * adds each bar at the end, either from its words or as a copy of a phrase, and Bars is the time
 * at which the next one starts. Fill later repeats the steps over a whole section and resolves
 * ties and rests.
 */
namespace Plumtail.Engine.Audio;

/// <summary>The bars that one voice, or the chords, have in a section. The words of a bar share its time equally.</summary>
internal sealed class Staff
{
    private const string Tie = "-";
    private const string Rest = ".";

    private readonly List<Step> steps = [];

    public int Bars { get; private set; }

    public void Append(NotationLine line, int firstWord, IReadOnlyDictionary<string, Staff> phrases)
    {
        foreach (var bar in string.Join(' ', line.Words[firstWord..]).Split('|', StringSplitOptions.TrimEntries))
        {
            if (bar.StartsWith('@'))
            {
                Append(phrases.GetValueOrDefault(bar[1..]) ?? throw line.Error($"there is no phrase '{bar[1..]}'"));
            }
            else
            {
                AppendBar(bar.Length > 0 ? bar.Split(' ') : throw line.Error("a bar is empty"), line);
            }
        }
    }

    /// <summary>The symbols that sound, with ties joined and the staff repeated until it fills <paramref name="bars"/>.</summary>
    public List<Step> Fill(int bars)
    {
        // Two bars fill a section of eight in four passes, but three bars are refused.
        if (bars % Bars != 0)
        {
            throw steps[^1].Line.Error($"{Bars} bars do not go evenly into the section's {bars}");
        }

        var filled = new List<Step>();
        for (var offset = 0; offset < bars; offset += Bars)
        {
            foreach (var step in steps)
            {
                if (step.Symbol != Tie)
                {
                    filled.Add(step with { Start = step.Start + offset, End = step.End + offset });
                }
                else
                {
                    // The staff's first symbol cannot be a tie, but a tie after a rest merely
                    // lengthens the rest.
                    var tied = filled.Count > 0 ? filled[^1] : throw step.Line.Error("'-' has nothing before it to hold");
                    filled[^1] = tied with { End = step.End + offset };
                }
            }
        }

        // Rests go last because a tie needs the step before it, even a silent one.
        filled.RemoveAll(step => step.Symbol == Rest);
        return filled;
    }

    private void Append(Staff phrase)
    {
        // Steps are copied, so bars added to the phrase later do not show up here.
        steps.AddRange(phrase.steps.ConvertAll(step => step with { Start = step.Start + Bars, End = step.End + Bars }));
        Bars += phrase.Bars;
    }

    private void AppendBar(string[] words, NotationLine line)
    {
        for (var word = 0; word < words.Length; word++)
        {
            var symbols = words[word].Split(',');
            // With two bars present, the second of four words, "C4,E4", gives steps from 2.25 to
            // 2.375 and from 2.375 to 2.5.
            double TimeOf(int index) => Bars + ((word + ((double)index / symbols.Length)) / words.Length);
            steps.AddRange(symbols.Select((symbol, index) => new Step(symbol, TimeOf(index), TimeOf(index + 1), line)));
        }

        Bars++;
    }
}
