namespace Plumtail.Workbench;

/// <summary>Everything that the player can spend, at one moment.</summary>
internal readonly record struct Wallet(float Coins, float Hearts, int Tickets, int Goldfish, int SkipTickets, int YarnBalls)
{
    public bool IsSound() => float.IsFinite(Coins) && float.IsFinite(Hearts) && !HasLessThan(default);

    public static Wallet Of(MyGameDataManager player) => new(
        player.GetCoinCount(),
        player.GetHeartCount(),
        player.GetAwardCount(),
        player.GetGoldAwardCount(),
        player.GetAdSkipCount(),
        MiniItemMaoQiuMgr.Inst.GetMiniItemMaoQiuCount());

    /// <summary>Whether any one balance is below the other wallet's.</summary>
    public bool HasLessThan(Wallet other) =>
        Coins < other.Coins || Hearts < other.Hearts || Tickets < other.Tickets || Goldfish < other.Goldfish
        || SkipTickets < other.SkipTickets || YarnBalls < other.YarnBalls;
}
