namespace Plumtail.Game.Core;

/// <summary>What a row of the clothing shop asks of the player, and whether the player has it.</summary>
public static class GarmentOffers
{
    private const int PricedInVideos = 3;
    private const int PricedInGoldfish = 4;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>The shop's rows for one part, in table order.</summary>
    public static IEnumerable<CJItemFuZhuangShangCheng> For(HZClothingUnitType part)
    {
        var tables = MyJsonConfigManager.Instance;
        return tables.GetFuZhuangShangChengIDListByType(part)
            .Select(tables.GetCJSOFuZhuangShangChengItemByID).OfType<CJItemFuZhuangShangCheng>();
    }

    extension(CJItemFuZhuangShangCheng offer)
    {
        public bool CostsVideo => offer.GouMaiHuoBiLeiXing == PricedInVideos;

        public bool CostsGoldfish => offer.GouMaiHuoBiLeiXing == PricedInGoldfish;

        public bool CostsHearts => !offer.CostsVideo && !offer.CostsGoldfish;

        public string PriceText => NumToStringUtil.GetFloatShowString(offer.GouMaiHuoBiShuLiang, 0);

        public bool IsListed => Player.IsEnoughStar(offer.ZhanShiXuYaoMingWang);

        public bool IsOwned => Player.HasClothingByID(offer.FuZhuangID);

        public bool IsLocked => !offer.IsOwned && !Player.IsEnoughStar(offer.JieSuoXuYaoMingWang);

        /// <summary>Neither owned nor waiting for stars.</summary>
        public bool IsOnSale => !offer.IsOwned && !offer.IsLocked;

        public bool IsAffordable => offer.CostsVideo || (offer.CostsGoldfish
            ? Player.IsEnoughGoldAward(offer.GouMaiHuoBiShuLiang)
            : Player.IsEnoughHeart(offer.GouMaiHuoBiShuLiang));
    }
}
