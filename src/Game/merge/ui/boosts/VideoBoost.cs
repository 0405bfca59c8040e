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
        Lesson = (V2TutorialSteps.AutoMerge, Feature.AutoMerge),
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
        Lesson = (V2TutorialSteps.DoubleGold, Feature.DoubleCoins),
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

    /// <summary>The step of the second tutorial that introduces it, if one does, and the feature that stays shut until then.</summary>
    public (int Step, Feature Feature)? Lesson { get; init; }

    public required (StatisticsTypeEnums Press, StatisticsTypeEnums Reward) Events { get; init; }

    public required RedTipsTypeEnums Hint { get; init; }

    /// <summary>Keeps its red dot quiet for the rest of the run.</summary>
    public required Action MarkTried { get; init; }

    public required Action Start { get; init; }

    /// <summary>Whether its lesson, if it has one, has begun. Until then it never counts as running, and its video would buy nothing.</summary>
    public bool IsLessonBegun => Lesson is not { } lesson || Unlocks.IsOpen(lesson.Feature);

    /// <summary>Its lesson gives it without a video.</summary>
    public bool IsFree => Lesson?.Step == V2TutorialMgr.Inst.nCurShowTutStep;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static CJSOGameConst Tuning => MyJsonConfigManager.Instance.gameConst;

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    /// <summary>Whether a dialog may offer it now.</summary>
    public bool IsOffered() => IsInDialogs() && IsLessonBegun;

    /// <summary>
    /// What a dialog's offer still waits for: the first tutorial, and then the boost's own lesson; nothing once it is offered,
    /// or while it only waits for its lesson's moment.
    /// </summary>
    public LessonGate.Needs Gate()
    {
        if (!IsInDialogs())
        {
            // The lesson on boosts has to be over too, not only begun.
            return IsOpenedByTutorialEnd ? LessonGate.OfWholeFirstTutorial() : LessonGate.OfFirstTutorial(TutorialSteps.VideoBoosts);
        }

        return Lesson is { } lesson ? Unlocks.Left(lesson.Feature) : default;
    }

    /// <summary>The words that say when the dialogs offer it, given what it waits for.</summary>
    public string WordsFor(LessonGate.Needs needs) => LessonGate.Say(needs, $"Boost{Name}LockTip", hasOwnTips: false);

    private static bool HasLearntBoosts() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.VideoBoosts);
}
