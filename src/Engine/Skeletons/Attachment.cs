namespace Plumtail.Engine.Skeletons;

/// <summary>A picture for a slot, drawn in the skeleton's own space as it lies at rest.</summary>
public sealed record Attachment(string Name, Picture? Picture)
{
    public Attachment CloneOnto(Picture picture) => this with { Picture = picture };
}
