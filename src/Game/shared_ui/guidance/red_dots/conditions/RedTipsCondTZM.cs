namespace Plumtail.Game.SharedUi;

/// <summary>A suit-cat dot that stays off.</summary>
public sealed class RedTipsCondTZM() : RedTipsBaseCond(RedTipsTypeEnums.TaoZhuangMao)
{
    protected override bool Holds() => false;
}
