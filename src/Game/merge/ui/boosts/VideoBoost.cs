namespace Plumtail.Game.Merge;

/// <summary>One of the four boosts that a video starts from a dialog: its name, its length and how it starts.</summary>
public sealed class VideoBoost
{
    private const string NotOpenYet = "WeiKaiFang";

    public static VideoBoost AutoMerge => new()
    {
        Name = "AutoMerge",
        Icon = "auto-merge",
        Seconds = Tuning.AutoCompoundTime,
        Remaining = Player.GetRemainTimeAutoCompound,
        LockTip = () => !HasLearntBoosts ? NotOpenYet : SecondTutorialTip(V2TutorialSteps.AutoMerge, "AutoLockTip"),
        Events = (StatisticsTypeEnums.ClickAdAutoCatCompound, StatisticsTypeEnums.GetAdRewardAutoCatCompound),
        Hint = RedTipsTypeEnums.HeChengZiDong,
        MarkTried = () => MyGameTempStaticData.ShowRedPointZDHC = true,
        Start = () =>
        {
            Player.AutoCompoundStart();
            Board.AutoCompoundStart();
        },
    };

    public static VideoBoost FasterBoxes => new()
    {
        Name = "FasterBoxes",
        Icon = "bolt",
        Seconds = Tuning.CatCreateSpeedUpTime,
        Figure = Tuning.CatCreateSpeedUpNewTime,
        Remaining = Player.GetRemainTimeCatCreateSpeedUp,
        LockTip = () => HasLearntBoosts ? null : NotOpenYet,
        Events = (StatisticsTypeEnums.ClickAdSpeedUpBuild, StatisticsTypeEnums.GetAdRewardSpeedUpBuild),
        Hint = RedTipsTypeEnums.HeChengJianCD,
        MarkTried = () => MyGameTempStaticData.ShowRedPointHCJCD = true,
        Start = () =>
        {
            Player.CatCreateSpeedUpStart();
            Board.CreateMaoMiSpeedUpStart();
        },
    };

    public static VideoBoost Discount => new()
    {
        Name = "Discount",
        Icon = "discount",
        Seconds = Tuning.BuyCatDiscountTime,
        Figure = MathF.Round((1 - Tuning.BuyCatDiscountPro) * 100),
        Remaining = Player.GetRemainTimeBuyCatDiscount,
        LockTip = () => Player.TutorialEnd() ? null : NotOpenYet,
        Events = (StatisticsTypeEnums.ClickAdBuyCatDiscount, StatisticsTypeEnums.GetAdRewardBuyCatDiscount),
        Hint = RedTipsTypeEnums.BuyCatDiscount,
        MarkTried = () => MyGameTempStaticData.ShowRedPointBCD = true,
        Start = () =>
        {
            Player.BuyCatDiscountStart();
            Board.BuyCatDiscountStart();
        },
    };

    public static VideoBoost DoubleCoins => new()
    {
        Name = "DoubleCoins",
        Icon = "double-coins",
        Seconds = Tuning.DoubleGoldTime,
        Remaining = Player.GetRemainTimeDoubleGold,
        LockTip = () => !Player.TutorialEnd() ? NotOpenYet : SecondTutorialTip(V2TutorialSteps.DoubleGold, "DoubleGoldLockTip"),
        Events = (StatisticsTypeEnums.ClickAdDoubleGold, StatisticsTypeEnums.GetAdRewardDoubleGold),
        Hint = RedTipsTypeEnums.DoubleGold,
        MarkTried = () => MyGameTempStaticData.ShowRedPointSBJB = true,
        Start = () =>
        {
            Player.DoubleGoldStart();
            Board.DoubleGoldStart();
        },
    };

    /// <summary>Its words are the texts "Boost" + name and "Boost" + name + "Hint".</summary>
    public required string Name { get; init; }

    public required string Icon { get; init; }

    public required int Seconds { get; init; }

    /// <summary>The number that its hint quotes, if it quotes one.</summary>
    public float Figure { get; init; }

    /// <summary>Milliseconds; negative while it is off.</summary>
    public required Func<int> Remaining { get; init; }

    /// <summary>The tip that says why it cannot be had yet; null once it can.</summary>
    public required Func<string?> LockTip { get; init; }

    public required (StatisticsTypeEnums Press, StatisticsTypeEnums Reward) Events { get; init; }

    public required RedTipsTypeEnums Hint { get; init; }

    /// <summary>Keeps its red dot quiet for the rest of the run.</summary>
    public required Action MarkTried { get; init; }

    public required Action Start { get; init; }

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static CJSOGameConst Tuning => MyJsonConfigManager.Instance.gameConst;

    private static HeChengGameManager Board => HeChengManager.Instance!.HCGameMana;

    private static bool HasLearntBoosts => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.VideoBoosts);

    // Before its step of the second tutorial a boost never counts as running, so its video would be watched for nothing.
    private static string? SecondTutorialTip(int step, string tip) => V2TutorialMgr.Inst.IsOverOrRunningStep(step) ? null : tip;
}
