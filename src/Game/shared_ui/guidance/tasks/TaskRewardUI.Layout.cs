/*
 * Builds the reward dialog and draws what depends on the kind of task. The constructor makes the
 * nodes once; after that ShowTask and SetReward fill in texts and switch nodes on or off. ShowGoal
 * sets the picture and the look of the goal, and remembers in wasReached whether the last draw was
 * of a finished task. FitRewards ends SetReward by shrinking a reward row that is too wide.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class TaskRewardUI
{
    private const int PostCat = 19;
    private const float TileSize = 180;
    /// <summary>
    /// The widest that the reward row may be drawn; FitRewards scales a longer one down to this.
    /// </summary>
    private const float RewardsWidth = 840;

    private readonly TextUIHelp taskContText, taskDescText, rewardClothingName, rewardClothingType;
    private readonly ProgressBar taskProg;
    private readonly Node runningNode, canRewardNode, rewardNodeClothing, rewards, tick;
    private readonly TextUIHelp secretMark;
    private readonly Image rewardClothingIcon, goal;
    private readonly Skeleton postCat;
    /// <summary>
    /// Initialisers run before the constructor body, so the six tiles exist by the time the row
    /// takes them in. SetReward hides those with nothing to pay.
    /// </summary>
    private readonly RewardTile rewardNodeCoin = new(MoneyTypeEnum.Coin, TileSize);
    private readonly RewardTile rewardNodeHeart = new(MoneyTypeEnum.Heart, TileSize);
    private readonly RewardTile rewardNodeStar = new(MoneyTypeEnum.Star, TileSize);
    private readonly RewardTile rewardNodeAward = new(MoneyTypeEnum.Award, TileSize);
    private readonly RewardTile rewardNodeADSkip = new(MoneyTypeEnum.SkipAd, TileSize);
    private readonly RewardTile rewardNodeGoldAward = new(MoneyTypeEnum.GoldFish, TileSize);

    public TaskRewardUI()
        : base(UIViewTypeEnum.TaskReward)
    {
        // Built ahead of the dialog so that it can join the row as one more tile. Its picture is
        // empty until ShowGarment sets it. The typed null picks the Picture form of Icon, as a
        // bare null would also fit the form that takes a name.
        rewardNodeClothing = Panel(Theme.Well, 440, TileSize).Holding(
            rewardClothingIcon = Icon((Picture?)null, 140).At(-136, 0),
            rewardClothingName = ValueLabel(Theme.Number with { Size = 38 }, 264).At(74, 46),
            rewardClothingType = ValueLabel(Theme.Note with { Size = 33 }, 264, 2).At(74, -24));
        // Two places are shared. secretMark stands over goal and is blank unless the goal is
        // secret, and runningNode and canRewardNode sit on the same spot, where ShowTask shows one
        // or the other by whether the target is reached.
        Dialog("TaskTitle", size: (940, 1360), onClose: TouchCloseBut,
            Art("daily/errand").At(0, 350).Holding(
                postCat = Cat(PostCat).Scaled(1.1f).At(-215, -170),
                goal = Icon((Picture?)null, 220).At(180, -2).Pulsing(1.05f, 2),
                secretMark = ValueLabel(Theme.Title with { Size = 130, Color = Theme.Butter }).At(180, 0),
                tick = Group(Icon("check", 130).At(310, -110).Pulsing(1.12f), Twinkles(700, 300))),
            taskContText = ValueLabel(Theme.Heading, 820).At(0, 90),
            taskDescText = ValueLabel(Theme.Note with { Size = 38 }, 800, 2).At(0, 2),
            taskProg = new ProgressBar(720, 68, Theme.Rose).At(-20, -104),
            Icon("gift", 116).At(350, -94).Swaying(6),
            Label("TaskRewards", Theme.Number with { Color = Theme.Plum }).At(0, -196),
            rewards = Row(16,
                rewardNodeCoin, rewardNodeHeart, rewardNodeStar, rewardNodeAward, rewardNodeADSkip, rewardNodeGoldAward,
                rewardNodeClothing).At(0, -326),
            runningNode = QuietButton("TaskOnIt", TouchCancelBut).At(0, -522),
            canRewardNode = Group(PrimaryButton("Collect", TouchConfirmBut).Pulsing(), Confetti().At(0, 700)).At(0, -522));
    }

    /// <summary>
    /// This and the properties below only name texts that the bar and the tiles own. taskProg is
    /// set in the constructor, so its caption cannot be read before that.
    /// </summary>
    private TextUIHelp taskValueText => taskProg.Caption;

    private TextUIHelp rewardCountCoin => rewardNodeCoin.Amount;

    private TextUIHelp rewardCountHeart => rewardNodeHeart.Amount;

    private TextUIHelp rewardCountStar => rewardNodeStar.Amount;

    private TextUIHelp rewardCountAward => rewardNodeAward.Amount;

    private TextUIHelp rewardCountADSkip => rewardNodeADSkip.Amount;

    private TextUIHelp rewardCountGoldAward => rewardNodeGoldAward.Amount;

    /// <summary>The thing to get, or the button that leads to it.</summary>
    private static Picture? GoalPicture(CJItemYouXiYinDao task) => (TaskEventTypeEnum)task.RWLX switch
    {
        TaskEventTypeEnum.CatCompound => Icons.Named("auto-merge"),
        TaskEventTypeEnum.CatLevelUnlock => App.Current.Assets.FindCropped(Icons.CatArt(task.RWSL)),
        TaskEventTypeEnum.BuyCat => Icons.Named("cat-shop"),
        TaskEventTypeEnum.ClickCageBuild => Icons.Named("cat-box"),
        TaskEventTypeEnum.UserLevelUp => Icons.Of(MoneyTypeEnum.Star),
        TaskEventTypeEnum.CommonDraw => Icons.Named("crystal-ball"),
        TaskEventTypeEnum.UpGradeHeartLevel => Icons.Named("heart-house"),
        TaskEventTypeEnum.UpGradeCatLevel => Icons.Named("upgrade"),
        TaskEventTypeEnum.GetSuitCat => Icons.SuitCat(task.RWSL),
        TaskEventTypeEnum.OpenTreasureBox => App.Current.Assets.FindCropped("board/chest"),
        TaskEventTypeEnum.OpenAiXinZhuanPan => App.Current.Assets.FindCropped("board/present"),
        TaskEventTypeEnum.OpenMaoBoHe => App.Current.Assets.FindCropped("board/mint-tin"),
        TaskEventTypeEnum.BuyClothing => Icons.Named("hanger"),
        TaskEventTypeEnum.UseClothing => Icons.Named("dress"),
        TaskEventTypeEnum.GetClothing => Icons.Garment(task.RWSL),
        _ => Icons.Named("task"),
    };

    private void ShowGoal(CJItemYouXiYinDao task, bool isReached)
    {
        // A cat that the player has not met stays a surprise.
        var isSecret = !isReached && (TaskEventTypeEnum)task.RWLX == TaskEventTypeEnum.CatLevelUnlock;
        // GoalPicture reads RWSL as a cat level, a suit cat's id or a garment's id, depending on
        // the kind. A kind it does not list gets the general task icon.
        goal.Picture = GoalPicture(task);
        // Black at a low alpha leaves only a shadow of the cat, while white keeps the picture's
        // own colours.
        goal.Color = isSecret ? new Color(0, 0, 0).WithAlpha(0.22f) : Color.White;
        secretMark.SetText(isSecret ? "?" : "");
        tick.SetActive(isReached);
        // Only the change from not reached to reached sets the cat off. ShowTask can redraw a
        // finished task many times, and without this check the animation would start again each
        // time. UINeedShow clears wasReached, so a finished task is cheered once per showing.
        if (isReached && !wasReached)
        {
            postCat.Play("happy", loop: false).Queue("idle");
        }

        wasReached = isReached;
    }

    private void FitRewards()
    {
        // Arranged first, because the size read below has to match the tiles that SetReward has
        // just shown or hidden.
        rewards.Get<LayoutGroup>()!.Arrange();
        // A row 1050 wide is scaled by 840 / 1050 = 0.8. One of 700 gives 840 / 840 = 1, so a
        // short row is never enlarged.
        rewards.Scaled(RewardsWidth / MathF.Max(rewards.Size.X, RewardsWidth));
    }
}
