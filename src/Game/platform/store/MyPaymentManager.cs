/*
 * Carries a purchase from the button to the granted goods. purchaseItem hands the product's tag to
 * the platform, and the answer arrives through PurchaseItemSuccess or PurchaseFail. Success
 * credits the goods and flushes the store at once, while the notices and award events are left in
 * Waiting for PaymentUpdate to deliver when the scene allows.
 */
namespace Plumtail.Game.Platform;

/// <summary>Sells the store's products: starts a purchase, grants what was bought, and tells the player how it went.</summary>
public static partial class MyPaymentManager
{
    public const int maxMoonPackDay = 30;
    public const string CanceledCode = "canceled";
    public const string ErrorCode = "error";

    private const string ProductPrefix = "com.quillmoor.plumtailparlour.free.";

    /// <summary>
    /// Only products listed here can be bought through purchaseItem; Non and GoldAward have no tag
    /// and are turned away.
    /// </summary>
    private static readonly IReadOnlyDictionary<MyPaymentItemType, string> allItemTag = new Dictionary<MyPaymentItemType, string>
    {
        [MyPaymentItemType.GoldPack] = ProductPrefix + "item9",
        [MyPaymentItemType.MoonPack] = ProductPrefix + "item10",
        [MyPaymentItemType.GiftBag1] = ProductPrefix + "item11",
        [MyPaymentItemType.GiftBag2] = ProductPrefix + "item12",
        [MyPaymentItemType.GiftBag3] = ProductPrefix + "item13",
        [MyPaymentItemType.GiftBag4] = ProductPrefix + "item14",
        [MyPaymentItemType.GiftBag5] = ProductPrefix + "item15",
        [MyPaymentItemType.GiftBag6] = ProductPrefix + "item16",
    };

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public static string? GetItemTagByType(MyPaymentItemType type) => allItemTag.GetValueOrDefault(type);

    /// <summary>
    /// An unknown tag finds no pair, and the default pair's key is Non (0), which callers can test
    /// for.
    /// </summary>
    public static MyPaymentItemType GetItemTypeByTag(string tag) => allItemTag.FirstOrDefault(item => item.Value == tag).Key;

    public static string GetGetStoreItemPrice(MyPaymentItemType type) =>
        GetItemTagByType(type) is { } sku ? MyPlatformManager.GetStoreItemPrice(sku) : "";

    public static CJItemShangCheng? RowOf(MyPaymentItemType type) => MyJsonConfigManager.Instance.GetShangChengItem((int)type);

    public static void purchaseItem(MyPaymentItemType type)
    {
        if (GetItemTagByType(type) is not { } sku)
        {
            Log.Error($"purchase type error： {type}");
            return;
        }

        Log.Info($"商品价格 {GetGetStoreItemPrice(type)}");
        MyGameStateManager.Instance.IsWaitPayment = true;

        // The game stands still behind the checkout, and with it a tip about the last purchase, which would otherwise
        // still be up over this one's answer.
        MyUIStaticManager.PutAwayWordTips();
        MyPlatformManager.PurchaseInApp(sku);
    }

    public static void PurchaseItemSuccess(string sku)
    {
        var type = GetItemTypeByTag(sku);
        if (type == MyPaymentItemType.Non)
        {
            Log.Error($"purchase error : {sku}    {type}");
            return;
        }

        // Moves only from 0 to 1, so a later purchase does not offer the first-purchase suit again
        // once PaymentFirstUI has set 2.
        if (Player.UserDatas.FirstRecharge == 0)
        {
            Player.UserDatas.FirstRecharge = 1;
        }

        Waiting.waitShowPayment = type;
        MyGameTempStaticData.isUpdatePaymentStoreUI = true;
        if (RowOf(type) is { } row)
        {
            Grant(type, row);
            // Written out right after the grant, so that the goods do not depend on a later save.
            App.Current.Store.Flush();
        }
    }

    public static void PurchaseFail(string code) => Waiting.waitShowFailCode = code;

    private static void Grant(MyPaymentItemType type, CJItemShangCheng row)
    {
        var isMoonPack = type == MyPaymentItemType.MoonPack;
        if (row.JinYuJL > 0)
        {
            // Must be read before MoonPack.Start below, which marks the pack as running and would
            // make a first purchase look like a renewal.
            var isRenewal = MoonPack.IsRenewal(type);
            MyGameTempStaticData.isFirstSupPackData |= isMoonPack && !isRenewal;
            // The balance is credited here, but the matching event waits for PaymentUpdate, which
            // sends this amount, bonus included, and sets it back to 0.
            Waiting.lastAddGoldAwardCount = row.JinYuJL + (isRenewal ? MyGameConstData.SupPackAddCount : 0);
            Player.AddGoldAward(Waiting.lastAddGoldAwardCount);
        }

        if (row.GGTGQJL > 0)
        {
            Waiting.lastAdSkipCount = row.GGTGQJL;
            Player.AddAdSkip(row.GGTGQJL);
        }

        if (row.AiXinJL > 0)
        {
            // Added to a cell of their own, so that several purchases add up until
            // CreditBoughtHearts can move them to the main record.
            Player.UserDatas.RechargeHeartCountUnit += row.AiXinJL;
        }

        if (isMoonPack)
        {
            // Sets the days back to 30 instead of adding to those left. ReceiveMoonPack is not
            // touched, so renewing after today's claim does not open a second one.
            MoonPack.Start();
        }
    }
}
