/*
 * Trades yarn for one wish at a time. The wish is looked up afresh after each exchange, so the
 * loop moves on to the next goal by itself and ends when the yarn no longer covers it.
 */
namespace Plumtail.Workbench;

/// <summary>Saves its yarn for the garments; after those for the goldfish that the shop asks, and then for draw tickets.</summary>
internal sealed class ExchangeChore(Hand hand) : Chore(hand, TimeSpan.FromHours(12))
{
    /// <summary>
    /// Without a wish the price is null and the comparison is false.
    /// </summary>
    protected override bool IsWorthwhile => Wish?.ItemPrice <= MiniItemMaoQiuMgr.Inst.GetMiniItemMaoQiuCount();

    private static bool NeedsGoldfish =>
        Tables.fuZhuangShangCheng.Rows.Any(offer => offer is { CostsGoldfish: true, IsOnSale: true, IsAffordable: false });

    /// <summary>
    /// The first garment not yet owned is the wish even when a later one is cheaper, which is what
    /// makes the bot save. Once all prizes of the draw are owned, hearts take the place of tickets.
    /// </summary>
    private static CJItemMiniExchange? Wish =>
        Array.Find(Tables.miniExchange.Rows, offer => offer.ItemType == MiniItemType.Garment && !Player.HasClothingByID(offer.ItemId))
        ?? (NeedsGoldfish ? OfferOf(MiniItemType.Goldfish)
        : Tables.chouJiang.Rows.All(prize => Player.HasClothingByID(prize.FuZhuangID)) ? OfferOf(MiniItemType.Hearts)
        : OfferOf(MiniItemType.DrawTickets));

    protected override void Do()
    {
        Tap("BtnDuiHuan");
        while (IsWorthwhile && Wish is { } offer)
        {
            var form = offer.ItemType == MiniItemType.Garment ? nameof(MiniGetClothForm) : nameof(MiniGetItemForm);
            Tap($"Offer{offer.ItemIndex}/{nameof(MiniExchangeItem.OnBtnItemClick)}");
            Tap($"{form}/BtnClose");
            // The next tap has to wait until the form is gone, or it could meet the form still
            // closing.
            Game.WaitUntil(() => !Game.IsShown(form));
        }

        Tap($"{nameof(MiniExchangeForm)}/{nameof(MiniExchangeForm.OnBtnCloseClick)}");
    }

    private static CJItemMiniExchange? OfferOf(int type) => Array.Find(Tables.miniExchange.Rows, offer => offer.ItemType == type);
}
