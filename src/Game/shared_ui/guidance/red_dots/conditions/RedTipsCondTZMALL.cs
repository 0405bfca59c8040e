namespace Plumtail.Game.SharedUi;

/// <summary>Some complete suit has its suit cat (tao zhuang mao) waiting.</summary>
public sealed class RedTipsCondTZMALL() : RedTipsBaseCond(RedTipsTypeEnums.TaoZhuangMao)
{
    protected override bool Holds() =>
        Enumerable.Range(0, Tables.GetTaoZhuangCount()).Select(Tables.GetTaoZhuangIDByIndex).Any(WardrobeHints.CanClaimSuitCat);
}
