/*
 * Puts the garment tile in front of the currency tiles of the base row and pays out the row when
 * the part is won. InitData stores the stars and the reward of the part that is next, and
 * OnRewardGetCall works from those stored values. It must therefore run before InitData is called
 * for the following part.
 */
using System.Globalization;

namespace Plumtail.Game.DressUp;

/// <summary>What the ad suit's next part brings: the garment with its stars, then coins, hearts and goldfish.</summary>
public sealed class AdSuitRewardNode : SuitRewardRow
{
    private readonly Plate pRewardItem1;
    private readonly Image pImgRewardIcon1;
    private readonly Node pNumNode;
    private readonly TextUIHelp pRewardNum1;
    private int m_nShengWangJiangLi;

    public AdSuitRewardNode()
        : base(pitch: 200)
    {
        var pinkWell = Theme.Well with { Face = Theme.Blush, Outline = Theme.Rose };
        pRewardItem1 = Tiles.AddChild(Panel(pinkWell, TileSize, TileSize).Holding(
            pImgRewardIcon1 = Icon((Picture?)null, 104).At(0, 24),
            pNumNode = Row(4, Icon(MoneyTypeEnum.Star, 46), pRewardNum1 = ValueLabel(Theme.Number with { Size = 40 }))
                .At(0, -54)));
        // The base row has its own tiles by now, so the garment's is moved to the front.
        pRewardItem1.Node.SiblingIndex = 0;
    }

    public void InitData()
    {
        var tables = MyJsonConfigManager.Instance;
        // After the last win the current tag is past LastPart, so the row stays on the last part.
        var part = Math.Min(V2AdSuitMgr.Inst.GetCurShowSuitPartTag(), V2AdSuitMgr.LastPart);
        var garment = V2AdSuitMgr.Inst.GetSuitPartClothIdBySuitPartTag(part);
        // A garment without a row counts as zero stars, which hides the number and skips the
        // flight.
        m_nShengWangJiangLi = tables.GetClothingItemByID(garment)?.ShengWangJiangLi ?? 0;
        pImgRewardIcon1.ShowGarment(garment);
        pNumNode.SetActive(m_nShengWangJiangLi > 0);
        pRewardNum1.SetText(m_nShengWangJiangLi.ToString(CultureInfo.InvariantCulture));
        Show(SuitReward.For(tables.GetAdSuitItemBySuitPartTag(part)));
    }

    /// <summary>Pays the row. The stars only fly: they came with the garment.</summary>
    public void OnRewardGetCall()
    {
        var flights = PlayScene.Current?.Find<GameMainTopUI>()?.FlyMoneyCont;
        if (m_nShengWangJiangLi > 0)
        {
            flights?.ShowFlyEffectCount(MoneyTypeEnum.Star, Screen.PointOf(pRewardItem1), m_nShengWangJiangLi);
        }

        // Paying does not depend on the flights, so it happens even when no top bar is found.
        Reward.Pay();
        Fly(flights);
    }
}
