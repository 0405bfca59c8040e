/*
 * Keeps three tiles in a row and fills them from a product's row; StoreLook.Fill hides a tile
 * whose amount is zero.
 */
namespace Plumtail.Game.Platform;

/// <summary>A row of tiles with what a product gives at once.</summary>
internal sealed class ProductGoods : Component
{
    private readonly RewardTile goldAwardNode = new(MoneyTypeEnum.GoldFish);
    private readonly RewardTile AdSkipNode = new(MoneyTypeEnum.SkipAd);
    private readonly RewardTile heartNode = new(MoneyTypeEnum.Heart);

    public ProductGoods() => Node.Holding(Row(30, goldAwardNode, AdSkipNode, heartNode));

    public void Show(CJItemShangCheng row, bool withBonus)
    {
        StoreLook.Fill(goldAwardNode, row.JinYuJL);
        StoreLook.Fill(AdSkipNode, row.GGTGQJL);
        StoreLook.Fill(heartNode, row.AiXinJL);
        // Must follow Fill, which writes the plain amount into the same label: 10 first, then 10+5
        // with a bonus of 5.
        goldAwardNode.Amount.SetText(StoreLook.Goldfish(row, withBonus));
    }
}
