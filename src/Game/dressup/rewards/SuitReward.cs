namespace Plumtail.Game.DressUp;

/// <summary>The currencies that come with a part of the ad suit or with a day's look.</summary>
public readonly record struct SuitReward(Int128 Coins, Int128 Hearts, int Goldfish, int Tickets = 0, int SkipTickets = 0)
{
    /// <summary>What a part pays at the player's present progress; nothing without a row.</summary>
    public static SuitReward For(CJItemAdSuit? row) =>
        row is null ? default : Scaled(row.RewardGoldRate, row.RewardHeartRate, row.RewardGoldFishNum);

    /// <summary>What a day pays at the player's present progress; nothing without a row.</summary>
    public static SuitReward For(CJItemDressRewardPerDay? row) => row is null
        ? default
        : Scaled(row.RewardGoldRate, row.RewardHeartRate, row.RewardGoldFishNum) with
        {
            Tickets = row.RewardCardNum,
            SkipTickets = row.RewardSkipAdNum,
        };

    public void Pay()
    {
        var player = MyGameDataManager.Instance;
        if (Coins > 0)
        {
            player.AddCoin((float)Coins, true);
        }

        if (Hearts > 0)
        {
            player.AddHeart((float)Hearts);
        }

        if (Goldfish > 0)
        {
            player.AddGoldAward(Goldfish);
        }

        if (Tickets > 0)
        {
            player.AddAward(Tickets);
        }

        if (SkipTickets > 0)
        {
            player.AddAdSkip(SkipTickets);
        }
    }

    private static SuitReward Scaled(float seconds, float merges, int goldfish) =>
        new(ScaledReward.Coins(seconds), ScaledReward.HeartsForWholeMerges(merges), goldfish);
}
