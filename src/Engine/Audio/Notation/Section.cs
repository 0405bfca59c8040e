namespace Plumtail.Engine.Audio;

/// <summary>A stretch of a score: a staff for each voice that plays in it, and one for the chords.</summary>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private readonly Dictionary<string, Staff> own = [];

    /// <summary>The section's own staves, and those of the section it is like that it does not replace.</summary>
    public Dictionary<string, Staff> Staves => own.UnionBy(model?.Staves ?? [], pair => pair.Key).ToDictionary();

    public Staff StaffOf(string name)
    {
        own.TryAdd(name, new Staff());
        return own[name];
    }
}
