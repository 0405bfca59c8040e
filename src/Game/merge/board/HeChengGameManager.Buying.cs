namespace Plumtail.Game.Merge;

// Cats for coins.
public sealed partial class HeChengGameManager
{
    /// <summary>What a cat costs now, with the discount if it runs.</summary>
    public float PriceOfCat(int catLv) => Player.GetCatPrice(catLv) * (isBuyCatDiscount ? Tuning.BuyCatDiscountPro : 1);

    public bool TryBuyCat(int catLv)
    {
        if (!IsHaveEmptyMaoJia())
        {
            Play(EffectAudioTypeEnum.CuoWuTiShi);
            Ui.OpenPopupUI(UIViewTypeEnum.HCCatTreeFull, 0);
            return false;
        }

        var price = PriceOfCat(catLv);
        if (price <= 0)
        {
            return false;
        }

        if (!TryPayForCat(catLv, price))
        {
            Log.Info("提示钱不够");
            Play(EffectAudioTypeEnum.CuoWuTiShi);
            return false;
        }

        Play(EffectAudioTypeEnum.AnNiuHuaQian);
        Ui.catShopUI.UpdataUIData();
        var total = ++Player.UserDatas.BuyCatCount;
        StatisticsManager.Instance.Event(StatisticsTypeEnums.BuyCat, total);
        StatisticsManager.Instance.Event(StatisticsTypeEnums.BuyCatTargetCount, total);
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.BuyCat);
        return true;
    }

    /// <summary>Buys a cat at its full price, without a sound or a notice.</summary>
    public bool AutoTryButCat(int catLv) =>
        IsHaveEmptyMaoJia() && Player.GetCatPrice(catLv) is > 0 and var price && TryPayForCat(catLv, price);

    /// <summary>Buys all that the coins and the racks allow, from the best cat on sale downwards.</summary>
    public bool AutoButCatLogic()
    {
        var (isOnSale, hasBought) = (false, false);
        for (var level = Player.GetHaveCatMaxLevel(); level > 0; level--)
        {
            Player.GetCatShowType(level, out var canBuy, out _);
            isOnSale |= canBuy;
            while (isOnSale && AutoTryButCat(level))
            {
                hasBought = true;
            }
        }

        return hasBought;
    }

    private bool TryPayForCat(int catLv, float price)
    {
        if (!Player.IsEnoughCoin(price))
        {
            return false;
        }

        Player.SubCoin(price);
        Player.AddCatBuyCount(catLv);
        AddShowHCSprite(catLv);
        return true;
    }
}
