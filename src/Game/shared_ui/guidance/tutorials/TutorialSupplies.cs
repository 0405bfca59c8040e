namespace Plumtail.Game.SharedUi;

/// <summary>
/// Makes up what a point needs and the player lacks. Balances are saved at once but a step's gains only at its end, so a
/// step that is replayed can find its price paid and nothing bought.
/// </summary>
internal static class TutorialSupplies
{
    public static void Provide(CJItemTutorial point)
    {
        var player = MyGameDataManager.Instance;
        if (point.needCoins - player.GetCoinCount() is > 0 and var coins)
        {
            player.AddCoin(MathF.Ceiling(coins), isRealAdd: true);
        }

        if (point.needHearts - player.GetHeartCount() is > 0 and var hearts)
        {
            player.AddHeart(MathF.Ceiling(hearts));
        }

        if (point.needTickets - player.GetAwardCount() is > 0 and var tickets)
        {
            player.AddAward(tickets);
        }

        foreach (var garment in point.needGarments.Where(id => !player.HasClothingByID(id)))
        {
            player.AddClothingAndStar(garment, isBuy: false);
        }
    }
}
