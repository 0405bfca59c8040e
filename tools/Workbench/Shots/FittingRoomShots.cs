/*
 * Photographs the fitting room, its dressing panel and its shop, with games that start straight in
 * that scene. Each method prepares a save that brings about the states it needs, then taps its way
 * through them. Within a game the purchases, popups and balances carry over from shot to shot, so
 * steps cannot be reordered freely.
 */
namespace Plumtail.Workbench;

/// <summary>The fitting room, the dressing panel and the clothing shop in each of their states.</summary>
internal sealed class FittingRoomShots : IShotSet
{
    public void Take(Studio studio)
    {
        DressingPanel(studio);
        Shop(studio);
        FirstHourShop(studio);
    }

    private static void DressingPanel(Studio studio)
    {
        using var game = studio.Play(Saves.LateGame, MyScenesEnums.HuanZhuang);
        var figures = HuanZhuangManager.Current.gameManager;
        // The suit and the cat are put on through the manager, without the panel, so the first
        // shot already shows a dressed figure.
        MyJsonConfigManager.Instance.GetClothingIDListBySuitId(5).ForEach(id => figures.ChangeClothing(id, 0));
        figures.ChangeCat(5, 0);
        studio.Shoot(game.Wait(2), "fitting-room");
        studio.Shoot(game.Tap("TouchHuanZhuang").Wait(1), "fitting-parts");
        studio.Shoot(game.Tap("HZOperationUI/TabYiFu").Wait(1).Tap("Cell32").Wait(0.5f), "fitting-clothes");
        studio.Shoot(game.Tap("BackToParts").Wait(1).Tap("HZOperationUI/TabMao").Wait(1), "fitting-cats");
    }

    /// <summary>The shop as the first hour finds it: a handful of stars and a pocket of hearts.</summary>
    private static void FirstHourShop(Studio studio)
    {
        using var game = studio.Play(Saves.AfterTutorials with { Hearts = 1_100 }, MyScenesEnums.HuanZhuang);
        game.Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>();
        studio.Shoot(game.Wait(1), "boutique-first-hour");
        foreach (var part in new[] { HZClothingUnitType.ShouLian, HZClothingUnitType.TouShi, HZClothingUnitType.Eye })
        {
            // The second argument is a garment's id where Show calls this; -1 stands here for no
            // particular garment.
            game.Find<HZClothingShopUI>().ChangeToClothingList(part, -1);
            studio.Shoot(game.Wait(1), "boutique-first-hour-" + part);
        }

        // The cheer that follows a purchase, with no level-up to cover it.
        using var shopper = studio.Play(Saves.AfterTutorials with { Hearts = 5_000, Stars = 12, PlayerLevel = 2 }, MyScenesEnums.HuanZhuang);
        shopper.Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>();
        foreach (var part in new[] { HZClothingUnitType.TouFa, HZClothingUnitType.Eye })
        {
            shopper.Find<HZClothingShopUI>().ChangeToClothingList(part, -1);
            // The short wait catches the cheer in mid-play, and the longer one after it lets time
            // pass before the next part is opened. Both purchases come out of the same 5,000
            // hearts.
            studio.Shoot(shopper.Wait(1).Tap("TouchButBuy").Wait(0.3f), "boutique-first-hour-bought-" + part);
            shopper.Wait(2);
        }
    }

    private static void Shop(Studio studio)
    {
        // The garments owned from the start give the "owned" shot below an offer to find.
        var shopper = Saves.MidGame with { Garments = [1, 2, 3, 4, 5], Stars = 1200, PlayerLevel = 18 };
        using var game = studio.Play(shopper, MyScenesEnums.HuanZhuang);
        var offers = MyJsonConfigManager.Instance.fuZhuangShangCheng.Rows;
        game.Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>();
        var shop = game.Find<HZClothingShopUI>();
        foreach (var part in HHSpineScr.GarmentParts.Cast<HZClothingUnitType>())
        {
            shop.ChangeToClothingList(part, -1);
            studio.Shoot(game.Wait(1), "boutique-" + part);
        }

        // Opens the shop at the first offer that fits, on the list of that garment's part. First
        // throws when nothing fits, so a change to the shop's table or to the save above that
        // leaves a state without an offer stops the shots here.
        void Show(string name, Func<CJItemFuZhuangShangCheng, bool> fits)
        {
            var garment = MyJsonConfigManager.Instance.GetClothingItemByID(offers.First(fits).FuZhuangID)!;
            shop.ChangeToClothingList((HZClothingUnitType)garment.BuJianLeiXing, garment.eid);
            studio.Shoot(game.Wait(1), "boutique-" + name);
        }

        Show("owned", offer => offer.IsOwned);
        Show("locked", offer => offer is { IsListed: true, IsLocked: true });
        Show("unlisted", offer => !offer.IsListed);
        Show("video", offer => offer is { IsOnSale: true, CostsVideo: true });
        Show("goldfish", offer => offer is { IsOnSale: true, CostsGoldfish: true });
        // This one must also be affordable, because the next step buys it.
        Show("hearts", offer => offer is { IsOnSale: true, CostsHearts: true, IsAffordable: true });
        studio.Shoot(game.Tap("TouchButBuy").Wait(0.4f), "boutique-bought");

        // The purchase is worth a level, whose popup would cover the shots that follow.
        game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(1);
        studio.Shoot(game, "boutique-bought-closed");
        // Taking away the whole balance leaves exactly 0, whatever the purchase cost. It has to
        // come after the purchase, and the two filters below no longer ask for an affordable
        // offer.
        game.Player.SubHeart(game.Player.GetHeartCount());
        game.Player.SubGoldAward(game.Player.GetGoldAwardCount());
        Show("no-hearts", offer => offer is { IsOnSale: true, CostsHearts: true });
        Show("no-goldfish", offer => offer is { IsOnSale: true, CostsGoldfish: true });
    }
}
