/*
 * Spends the day's video, goldfish and tickets on draws in one visit to the lottery. The
 * conditions are read from the game again before each draw, so the loop stops when nothing is left
 * to win or to pay with.
 */
namespace Plumtail.Workbench;

/// <summary>Draws while there is something to win: with tickets, with spare goldfish, and with the day's video.</summary>
internal sealed class LotteryChore(Hand hand) : Chore(hand, Habits.VisitLength / 2)
{
    /// <summary>
    /// Limits the draws of the loop; the one for the video comes on top, which makes seven at most.
    /// </summary>
    private const int MostDraws = 6;

    private int dayOfLastOffer;

    protected override bool IsWorthwhile => WantsTicketDraw || WantsGoldDraw || IsVideoOnOffer;

    private static bool LacksFromPool => !Tables.GetChouJiangClothingIDs(Player.GetStarCount()).TrueForAll(Player.HasClothingByID);

    private static bool LacksFromGoldPool => !Player.GetGoldAwardPoolList().All(Player.HasClothingByID);

    /// <summary>
    /// A task that asks for a draw is reason enough, even when the pool holds nothing new.
    /// </summary>
    private static bool WantsTicketDraw => Player.IsEnoughAward(1) && (LacksFromPool || TaskAsksFor(TaskEventTypeEnum.CommonDraw));

    // While the day's video is unspent, its button stands in the place of this one.
    private static bool WantsGoldDraw => LacksFromGoldPool && !Player.CheckAdGoldAwardTime(out _)
        && Player.GetGoldAwardCount() > Tables.fuZhuangShangCheng.Rows.Where(offer => offer is { CostsGoldfish: true, IsOnSale: true })
            .Sum(offer => offer.GouMaiHuoBiShuLiang);

    private bool IsVideoOnOffer => (LacksFromGoldPool || LacksFromPool) && Player.CheckAdGoldAwardTime(out _)
        && dayOfLastOffer != Player.GetDayFromFirstLogin();

    protected override void Do()
    {
        Tap(nameof(HeChengMainBottomUI.TouchButBlindBox));
        if (IsVideoOnOffer)
        {
            // The day is noted before the bot decides, so a refused video is not considered again
            // until the next day.
            dayOfLastOffer = Player.GetDayFromFirstLogin();
            if (Hand.WantsVideo())
            {
                Draw(nameof(MangHeChouJiangUI.TouchButADGoldMagic));
            }
        }

        // Goldfish are spare only above the summed prices of the goldfish garments on sale: with
        // prices of 30 and 50, 81 allows a draw and 80 does not.
        for (var draws = 0; draws < MostDraws && (WantsGoldDraw || WantsTicketDraw); draws++)
        {
            Draw(WantsGoldDraw ? nameof(MangHeChouJiangUI.TouchButGoldMagic) : nameof(MangHeChouJiangUI.TouchButMagic));
        }

        Tap($"{nameof(MangHeChouJiangUI)}/{Close}");
    }

    private void Draw(string button)
    {
        Tap(button);
        // The prize dialog must be in front before going on; the next Tap then answers it.
        Game.WaitUntil(() => Popups.Front is GetClothesUI);
    }
}
