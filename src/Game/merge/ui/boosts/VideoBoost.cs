namespace Plumtail.Game.Merge;

/// <summary>One of the four boosts that a video starts: its name, its length and how it starts.</summary>
public sealed class VideoBoost
{
    public static VideoBoost AutoMerge => new()
    {
        Name = "AutoMerge",
        Icon = "auto-merge",
        Seconds = Tuning.AutoCompoundTime,
        Remaining = Player.GetRemainTimeAutoCompound,
        IsInDialogs = HasLearntBoosts,
        Lesson = (V2TutorialSteps.AutoMerge, "AutoLockTip"),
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
        IsInDialogs = HasLearntBoosts,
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
        IsInDialogs = Player.TutorialEnd,
        IsOpenedByTutorialEnd = true,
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
        IsInDialogs = Player.TutorialEnd,
        IsOpenedByTutorialEnd = true,
        Lesson = (V2TutorialSteps.DoubleGold, "DoubleGoldLockTip"),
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

    /// <summary>Whether the first tutorial has come far enough for the dialogs to offer it.</summary>
    public required Func<bool> IsInDialogs { get; init; }

    /// <summary>Whether the dialogs offer it only once the whole first tutorial is over, rather than from its lesson on boosts.</summary>
    public bool IsOpenedByTutorialEnd { get; init; }

    /// <summary>The step of the second tutorial that introduces it, if one does, and the tip that says so until then.</summary>
    public (int Step, string Tip)? Lesson { get; init; }

    public required (StatisticsTypeEnums Press, StatisticsTypeEnums Reward) Events { get; init; }

    public required RedTipsTypeEnums Hint { get; init; }

    /// <summary>Keeps its red dot quiet for the rest of the run.</summary>
    public required Action MarkTried { get; init; }

    public required Action Start { get; init; }

    /// <summary>Null once its lesson has begun. Until then it never counts as running, and its video would buy nothing.</summary>
    public string? LessonTip => Lesson is var (step, tip) && !V2TutorialMgr.Inst.IsOverOrRunningStep(step) ? tip : null;

    /// <summary>Its lesson gives it without a video.</summary>
    public bool IsFree => Lesson?.Step == V2TutorialMgr.Inst.nCurShowTutStep;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static CJSOGameConst Tuning => MyJsonConfigManager.Instance.gameConst;

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    /// <summary>The tip that says why a dialog cannot offer it yet; null once it can.</summary>
    public string? LockTip() => IsInDialogs() ? LessonTip : "WeiKaiFang";

    /// <summary>What the first tutorial still has to bring before the dialogs offer it; nothing once they do.</summary>
    public LessonGate.Needs DialogGate()
    {
        if (IsInDialogs())
        {
            return default;
        }

        // The lesson on boosts has to be over too, not only begun.
        var needs = LessonGate.OfFirstTutorial(TutorialSteps.VideoBoosts);
        return IsOpenedByTutorialEnd ? needs with { Lessons = true } : needs;
    }

    /// <summary>The words that say when the dialogs offer it, given what it waits for.</summary>
    public string WordsFor(LessonGate.Needs needs) => LessonGate.Say(needs, $"Boost{Name}LockTip", hasOwnTips: false);

    private static bool HasLearntBoosts() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.VideoBoosts);
}
