/*
 * Fills the shared boost dialog with the cat box's card and the faster-boxes video; a press on the
 * card's button goes through the dialog's TouchButUpgrade and back to the card.
 */
namespace Plumtail.Game.Merge;

/// <summary>The cat box's own dialog: a better box for coins, and faster boxes for a video.</summary>
public sealed class HCCageUpgradeUI()
    : BoostedUpgradeUI(UIViewTypeEnum.HCCageUpgrade, "UpgradeBox", MakeCard, VideoBoost.FasterBoxes, Banner())
{
    private RedTipsItem hcjcdRedTips => Boost.RedTips;

    public void SetCageUIInfo() => Card.RefreshUIShow();

    protected override void UINeedShow()
    {
        base.UINeedShow();
        // Watch resets the dot before it adds the condition, so this can run at every showing.
        Watch(hcjcdRedTips, new RedTipsCondHCJCD());
    }

    /// <summary>
    /// Static, because it is handed to the base constructor, before there is an instance to call.
    /// </summary>
    private static CatBoxPanel MakeCard(Action onUpgrade) => new(onUpgrade);

    private static Node Banner() => Art("popups/banner-sky").Holding(
        Art("popups/parachute").Scaled(0.72f).At(-280, -10).Bobbing(14, 2.4f).Swaying(6, 3),
        Art("popups/parachute").Scaled(0.95f).At(0, -10).Bobbing(14, 2).Swaying(-5, 2.6f),
        Art("popups/parachute").Scaled(0.66f).At(280, 0).Bobbing(14, 2.8f).Swaying(7, 3.4f));
}
