namespace Plumtail.Workbench;

/// <summary>Spends the coins on the cat that is the best value, and on a partner for a cat that the boxes have left behind.</summary>
internal sealed class CatShopChore(Hand hand) : Chore(hand, TimeSpan.FromSeconds(40))
{
    // About as many rows as show when the shop opens.
    private const int CatsCompared = 3;

    protected override bool IsWorthwhile => Choose() is not null;

    protected override void Do()
    {
        Tap(nameof(HeChengMainBottomUI.TouchCatShop));
        if (BestValue() is { } best && CanBuy(best) && VideoBoost.Discount is var sale
            && sale.IsOffered() && sale.Remaining() < 0 && Hand.WantsVideo())
        {
            Tap(nameof(HCCatShopUI.TouchButLookAd));
        }

        while (Choose() is { } level)
        {
            Tap($"{nameof(HCCatShopUI)}/Cat{level}/{nameof(HCCatShopItem.TouchBuyBut)}");
        }

        Tap($"{nameof(HCCatShopUI)}/{Close}");
    }

    private static bool IsOnSale(int level)
    {
        Player.GetCatShowType(level, out var canBuy, out _);
        return canBuy;
    }

    private static int? BestValue() => Enumerable.Range(1, Player.GetHaveCatMaxLevel()).Where(IsOnSale).TakeLast(CatsCompared)
        .Select(level => (int?)level).MinBy(level => Player.GetCatPrice(level!.Value) / MathF.Pow(2, level.Value));

    private int? Choose() => Straggler() is { } lonely && CanBuy(lonely) ? lonely
        : BestValue() is { } best && CanBuy(best) ? best
        : TaskAsksFor(TaskEventTypeEnum.BuyCat) && CanBuy(Player.GetBuildCatBoxLevel()) ? Player.GetBuildCatBoxLevel()
        : null;

    // Only the lowest: its merge may well make the partner of the next.
    private int? Straggler() => Game.CatLevels.Where(level => level > 0 && level < Player.GetBuildCatBoxLevel())
        .CountBy(level => level).OrderBy(cats => cats.Key).FirstOrDefault() is { Value: 1 } lowest ? lowest.Key : null;

    private bool CanBuy(int level)
    {
        var price = Player.GetCatPrice(level) * (Game.Board.isBuyCatDiscount ? Tables.gameConst.BuyCatDiscountPro : 1);
        var savings = TaskAsksFor(TaskEventTypeEnum.BuyCat) ? 0 : UpgradeChore.Savings;

        // One rack is left for the box that may arrive between the look and the tap.
        return IsOnSale(level) && Game.Pieces.Count(piece => piece is null) > 1 && price + savings <= Player.GetCoinCount();
    }
}
