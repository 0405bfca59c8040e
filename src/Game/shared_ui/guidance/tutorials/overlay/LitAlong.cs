namespace Plumtail.Game.SharedUi;

/// <summary>
/// What a lesson lights together with the node that holds this, when that node is its target: a figure that belongs to
/// it but stands beside it, such as the coins earned each second under the coin counter.
/// </summary>
public sealed class LitAlong(params Node[] nodes) : Component
{
    public IReadOnlyList<Node> Nodes { get; } = nodes;
}
