namespace Plumtail.Game.MiniGames;

/// <summary>One game on the pond: its score, the stone that the cat is on, and the rolls for gaps and pickups.</summary>
public sealed class MiniJumpMapMgr
{
    public const int pMinStonePropDis = 300;
    public const int pMaxStonePropDis = 700;
    public const int pMoveSpeed = 300;
    public const int pStoneItemScore = 10;

    private const int WholeRate = 1000;

    private readonly Dictionary<int, MiniJumpStoneItem> pAddShowStoneItemDic = [];

    public static MiniJumpMapMgr Inst => App.Current.Single<MiniJumpMapMgr>();

    /// <summary>The stone that the cat stands on; none while it is over the water.</summary>
    public MiniJumpStoneItem? pCurStayStoneItem { get; set; }

    /// <summary>The rightmost stone.</summary>
    public MiniJumpStoneItem? pCurShowNewestStoneItem { get; set; }

    public int pCurSocreNum { get; private set; }

    private static CJItemMiniJumpItemReward[] pMiniJumpItemRewardList =>
        MyJsonConfigManager.Instance.miniJumpItemReward.MiniJumpItemRewardList;

    /// <summary>What a pickup type of the table pays; <see cref="MoneyTypeEnum.Non"/> for an unknown one.</summary>
    public static MoneyTypeEnum CurrencyOf(int rewardType) => rewardType switch
    {
        1 => MoneyTypeEnum.Coin,
        2 => MoneyTypeEnum.Heart,
        3 => MoneyTypeEnum.GoldFish,
        4 => MoneyTypeEnum.Award,
        _ => MoneyTypeEnum.Non,
    };

    public void OnGameStartCall()
    {
        pAddShowStoneItemDic.Clear();
        pCurSocreNum = 0;
    }

    public void AddScore(int scoreNum)
    {
        pCurSocreNum += scoreNum;
        MiniGameJumpMgr.Inst.pMiniGameJump?.pMiniJumpInGameForm.RefreshScoreNum(pCurSocreNum);
    }

    public void AddMiniJumpStoneItem(int index, MiniJumpStoneItem pItem) => pAddShowStoneItemDic[index] = pItem;

    public MiniJumpStoneItem? GetMiniJumpStoneItemByIndex(int index) => pAddShowStoneItemDic.GetValueOrDefault(index);

    /// <summary>The gap nearest to a point, as the facing edges of its two stones measured from that point.</summary>
    public (float Left, float Right) GapAt(Node node, float ahead)
    {
        var middles = pAddShowStoneItemDic.Values
            .Select(stone => node.ToLocal(stone.Node.WorldPosition).X - ahead)
            .ToLookup(x => x > 0);
        return (middles[false].DefaultIfEmpty(-pMaxStonePropDis).Max() + (PondLayout.StoneWidth / 2),
            middles[true].DefaultIfEmpty(pMaxStonePropDis).Min() - (PondLayout.StoneWidth / 2));
    }

    public int GetRandomStonePropDis() => Rng.Range(pMinStonePropDis, pMaxStonePropDis);

    /// <returns>The pickup's type; 0 for a stone without one.</returns>
    public int GetStoneItemRandomRewardTypeAndNum(out Int128 rewardNum)
    {
        var roll = Rng.Range(0, WholeRate);
        foreach (var row in pMiniJumpItemRewardList)
        {
            roll -= row.Rate;
            if (roll < 0)
            {
                rewardNum = RollAmount(row);
                return row.RewardType;
            }
        }
        rewardNum = 0;
        return 0;
    }

    private static Int128 RollAmount(CJItemMiniJumpItemReward row) => CurrencyOf(row.RewardType) switch
    {
        MoneyTypeEnum.Coin => ScaledReward.Between(ScaledReward.Coins(row.MinRatio), ScaledReward.Coins(row.MaxRatio)),
        // Without a row for the heart level there are no hearts to scale, and so no heart pickup.
        MoneyTypeEnum.Heart when MyGameDataManager.Instance.GetHeartsPerMerge() <= 0 => 0,
        MoneyTypeEnum.Heart =>
            Int128.Max(1, ScaledReward.Between(ScaledReward.Hearts(row.MinRatio), ScaledReward.Hearts(row.MaxRatio))),
        MoneyTypeEnum.Non => 0,
        _ => ScaledReward.Between((int)row.MinRatio, (int)row.MaxRatio),
    };
}
