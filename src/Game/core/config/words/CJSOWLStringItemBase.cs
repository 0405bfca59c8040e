namespace Plumtail.Game.Core;

/// <summary>The text with a given key.</summary>
public sealed class CJSOWLStringItemBase : WordRow
{
    public readonly string eid = "";
}
