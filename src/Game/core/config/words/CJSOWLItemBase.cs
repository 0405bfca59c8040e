namespace Plumtail.Game.Core;

/// <summary>The name of the thing with a given id.</summary>
public sealed class CJSOWLItemBase : WordRow
{
    public readonly int eid;
}
