/*
 * Creates the merge scene's dialogs and hangs them in the Dialogs layer, where IsHaveUIShow and
 * IsOnlyViewShown look for open views. The property initialisers run before any constructor body,
 * so the instances exist when the constructor calls AddDialogs. A dialog left out of AddDialogs
 * would be missed by those checks.
 */
namespace Plumtail.Game.Merge;

// The dialogs that only the merge scene has.
public sealed partial class HCUIManager
{
    public HeChengBoxOpenUI boxOpenUI { get; } = new();

    public HCAiXinZhuanPanUI aiXinZhuanPanUI { get; } = new();

    public HCBoHeBoxOpenUI boHeBoxOpenUI { get; } = new();

    public HCUpgradeUI upgradeUI { get; } = new();

    public HCCatUpgradeUI catUpgradeUI { get; } = new();

    public HCCatShopUI catShopUI { get; } = new();

    public HCCatBookUI catBookUI { get; } = new();

    public HCCatUnlockUI catUnlockUI { get; } = new();

    public HCNewCatTreeUI newCatTreeUI { get; } = new();

    public HCCatTreeFullUI catTreeFullUI { get; } = new();

    public HCOfflineRewardUI offlineRewardUI { get; } = new();

    public AdSuitUI adSuitUI { get; } = new();

    public PaymentFirstUI paymentFirstUI { get; } = new();

    public PaymentMoonPackUI paymentMoonPackUI { get; } = new();

    public ADPaymentUI adPaymentUI { get; } = new();

    public PingJiaTanChuangUI pingJiaUI { get; } = new();

    private void AddDialogs()
    {
        Dialogs.Holding(boxOpenUI, aiXinZhuanPanUI, boHeBoxOpenUI);
        Dialogs.Holding(upgradeUI, catUpgradeUI, new HCCageUpgradeUI(), catShopUI, catBookUI);
        Dialogs.Holding(catUnlockUI, newCatTreeUI, catTreeFullUI, offlineRewardUI, adSuitUI);
        Dialogs.Holding(paymentFirstUI, paymentMoonPackUI, adPaymentUI, pingJiaUI, new GameUpdateUI());
        // The offer shares the dialog instance added above, and sits on the manager's own node, so
        // the counts of open views in Dialogs don't include it.
        Node.Add(new MoonPackOffer(paymentMoonPackUI));
    }
}
