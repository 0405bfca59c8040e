namespace Plumtail.Game.Core;

/// <summary>The offers of the shop that takes yarn balls.</summary>
public sealed class CJSOMiniExchange : Table<CJItemMiniExchange>
{
    public CJItemMiniExchange[] MiniExchangeList => Rows;
}
