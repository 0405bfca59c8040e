/*
 * Works through two queues in the wardrobe, gifts first and then suit cats. Both conditions are
 * read again from the player's data after each round of taps, so a loop ends once its taps have
 * used up what was waiting.
 */
namespace Plumtail.Workbench;

/// <summary>Opens the collection's gifts, and welcomes the cats of complete suits.</summary>
internal sealed class WardrobeChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    protected override bool IsWorthwhile => IsGiftWaiting || SuitWithCatWaiting is not null;

    /// <summary>
    /// Looks only at the gift after the last one taken; with no such row the comparison with null
    /// is false.
    /// </summary>
    private static bool IsGiftWaiting =>
        Tables.GetFuZhuangShouCangJiangLiByID(Player.GetCollectionAwardIndex() + 1)?.ShouJiMuBiao <= Player.GetAllHasClothingCount();

    private static CJItemTaoZhuang? SuitWithCatWaiting => Tables.taoZhuang.Rows.FirstOrDefault(suit =>
        !Player.HasSuitCatByID(suit.eid) && Player.GetHaveClothingSuitCount(suit.eid, out var total) == total);

    protected override void Do()
    {
        Tap(nameof(HZMainBottomUI.TouchWoDeYiGui));
        while (IsGiftWaiting)
        {
            Tap("TouchButReceive");
        }

        while (SuitWithCatWaiting is { } suit)
        {
            Tap($"WardrobeCategory{suit.TZFenLei}");
            Tap(nameof(HZWDYCTaoZhuangItem.TouchButUnlock));
            Tap(nameof(HZWDYCTZMJiangLiControl.TouchButGetSuitCat));
            Tap($"{nameof(HZWoDeYiChuUI)}/{Close}");
        }

        Tap($"{nameof(HZYiChuLieBiaoUI)}/{Close}");
    }
}
