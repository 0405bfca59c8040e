namespace Plumtail.Game.Core;

/// <summary>The addresses that the link buttons open. The host registers them; one that is not set is empty.</summary>
public sealed record GameLinks
{
    public string Privacy { get; init; } = "";

    public string Store { get; init; } = "";
}
