/*
 * Creates the bars, tips and dialogs that play scenes share, and gives typed access to them. The
 * constructor calls AddSharedParts once its layers exist. Each property looks its part up by type
 * through Require, which throws if the scene has none, so code that may run in any scene should
 * use Find instead.
 */
namespace Plumtail.Game.Scenes;

public abstract partial class PlaySceneUI
{
    /// <summary>The layer of the bonus cats, over the bars and under the dialogs.</summary>
    public const int SkyOrder = 1;

    public GameMainTopUI mainTopUI => Require<GameMainTopUI>();

    public GameTopUserHeadUI userHeadTopUI => Require<GameTopUserHeadUI>();

    public WordTipsUI wordTipsUI => Require<WordTipsUI>();

    public ImageTipsUI imageTipsUI => Require<ImageTipsUI>();

    public UserInfoUI userInfoUI => Require<UserInfoUI>();

    public UserLevelUpUI userLevelUpUI => Require<UserLevelUpUI>();

    public ADSkipUI aDSkipUI => Require<ADSkipUI>();

    public PaymentStoreUI paymentStoreUI => Require<PaymentStoreUI>();

    public PaymentTipUI paymentTipsUI => Require<PaymentTipUI>();

    public PaymentGuideUI paymentGuideUI => Require<PaymentGuideUI>();

    public MangHeChouJiangUI mangHeChouJiangUI => Require<MangHeChouJiangUI>();

    public GetClothesUI getClothesUI => Require<GetClothesUI>();

    public TaskRewardUI taskRewardUI => Require<TaskRewardUI>();

    public SignInDailyUI signInDailyUI => Require<SignInDailyUI>();

    public FlyRewardSpriteControl flyRewardSprCont => Require<FlyRewardSpriteControl>();

    public FlyRewardGetUI flyRewardGetUI => Require<FlyRewardGetUI>();

    public EffectTipsUI effectTipsUI => Require<EffectTipsUI>();

    /// <summary>The layer over the scene's world where the bonus cats fly, which draws past the screen's sides.</summary>
    protected Node? Sky { get; private set; }

    /// <summary>
    /// Needs Hud, Dialogs and Tips to be assigned already, since it adds to all three.
    /// </summary>
    private void AddSharedParts(MyScenesEnums scene)
    {
        Tips.AddChild(new WordTipsUI());
        Dialogs.AddChild(new UserLevelUpUI());
        Dialogs.AddChild(new ADSkipUI());
        // The garden gets only the three parts above from here, and its Sky stays null.
        if (scene == MyScenesEnums.MiniGame)
        {
            return;
        }

        Hud.Holding(new GameMainTopUI(isShowCoinBuild: scene == MyScenesEnums.HeCheng), new GameTopUserHeadUI());
        // mainTopUI searches the node tree, so the bar must have been added to Hud first, or
        // Require throws.
        mainTopUI.TaskBarSlot.AddChild(new TaskPanelScr());
        // Added after the other layers, yet drawn by its order: 1 lies over Hud at 0 and under
        // TutorialTips at 2 and Dialogs at 10.
        var sky = new Canvas(SkyOrder) { Bleeds = true };
        Node.AddChild(sky.Named("Sky")).Holding(new FlyRewardSpriteControl());
        Sky = sky.Node;
        Tips.Holding(new ImageTipsUI(), new EffectTipsUI());
        Dialogs.Holding(new TaskRewardUI(), new SignInDailyUI(), new FlyRewardGetUI());
        Dialogs.AddChild(new UserInfoUI());
        Dialogs.Holding(new MangHeChouJiangUI(), new GetClothesUI());
        Dialogs.Holding(new PaymentStoreUI(), new PaymentTipUI(), new PaymentGuideUI());
    }
}
