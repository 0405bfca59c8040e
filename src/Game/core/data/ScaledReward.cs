namespace Plumtail.Game.Core;

/// <summary>
/// Rewards that keep pace with the player: coins as seconds of income, hearts as a number of merges. They are whole numbers of
/// 128 bits, because a late board's income times a few minutes outgrows even 64. Cast to float to pay or to show one.
/// </summary>
public static class ScaledReward
{
    /// <summary>The coins that the board and the suit cats make in that time, doubled as the reported rate is.</summary>
    public static Int128 Coins(float seconds) => Whole(MyGameDataManager.Instance.GetSumCoinProduceRate(true) * seconds);

    /// <summary>The hearts that so many merges pay; none when the heart level has no row.</summary>
    public static Int128 Hearts(float merges) => Whole(MyGameDataManager.Instance.GetHeartsPerMerge() * merges);

    /// <summary>As <see cref="Hearts"/>, for the tables that count only whole merges.</summary>
    public static Int128 HeartsForWholeMerges(float merges) => Hearts(MathF.Truncate(merges));

    /// <summary>A random amount from one to the other, both included.</summary>
    public static Int128 Between(Int128 least, Int128 most)
    {
        var spread = Int128.Max(most - least, 0);
        var extra = spread < int.MaxValue ? Rng.Range(0, (int)spread + 1) : Whole((float)spread * Rng.Value);
        return least + Int128.Min(extra, spread);
    }

    // The conversion saturates, so an amount beyond the type becomes its largest value and never a negative one.
    private static Int128 Whole(float amount) => (Int128)Balance.Clamp(amount);
}
