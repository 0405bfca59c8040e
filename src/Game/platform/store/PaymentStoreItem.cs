/*
 * Refreshes a card that the constructor has laid out, and starts the purchase when its button is
 * pressed. PaymentStoreUI calls UpdateItemData on each card whenever it redraws.
 */
namespace Plumtail.Game.Platform;

/// <summary>One product of the store: its picture, what it gives, and its price on the button that buys it.</summary>
public sealed partial class PaymentStoreItem : Component
{
    public MyPaymentItemType itemType { get; }

    public void TouchButItem() => MyPaymentManager.purchaseItem(itemType);

    public void UpdateItemData()
    {
        var isRunningPack = MoonPack.IsRenewal(itemType);
        wgmNode?.SetActive(!isRunningPack);
        daysLeftText?.SetActive(isRunningPack);
        daysLeftText?.SetSplitText(MoonPack.DaysLeft);
        // Without a row the amounts and the price keep their last text, while the pack labels
        // above have already been switched.
        if (MyPaymentManager.RowOf(itemType) is not { } row)
        {
            return;
        }

        goldAwardText.SetText(StoreLook.Goldfish(row, withBonus: isRunningPack));
        numAdSkipText.SetText(StoreLook.Amount(row.GGTGQJL));
        numHeartText?.SetText(StoreLook.Amount(row.AiXinJL));
        numDayText1?.SetText(StoreLook.Amount(row.JinYuDay));
        numDayText2?.SetText(StoreLook.Amount(row.GGTGQDay));
        // A null or empty price leaves the caption alone: blank at first, later the last price
        // known.
        if (MyPaymentManager.GetGetStoreItemPrice(itemType) is { Length: > 0 } price)
        {
            buyButton.Caption.SetText(price);
        }
    }
}
