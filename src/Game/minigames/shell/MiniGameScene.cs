namespace Plumtail.Game.MiniGames;

/// <summary>The root of the cat garden. It always opens on the home page, and is never ready for queued notices.</summary>
public sealed class MiniGameScene : PlaySceneUI
{
    public MiniGameScene()
        : base(MyScenesEnums.MiniGame)
    {
        Hud.Holding(pMiniGameHome, pMiniGameJump, pMiniGameDecorate, pMiniTopMenu);
        Dialogs.Holding(pMiniGetItemForm, pMiniGetClothForm, pMiniLoadingForm);
        Tips.Holding(wordTipsUI1, new ImageTipsUI());
        App.Current.Register(this);
    }

    public MiniGameAssetHolder miniGameAssetHolder { get; } = new();

    public Picture[] specialItemIconSpriteArr { get; } =
    [
        .. Enumerable.Range(MiniItemType.Coins, MiniItemType.YarnBalls - MiniItemType.Coins + 1)
            .Select(itemType => Icons.Of(MiniItemType.CurrencyOf(itemType))),
    ];

    public MiniGameHome pMiniGameHome { get; } = new();

    public MiniGameJump pMiniGameJump { get; } = new();

    public MiniGameDecorate pMiniGameDecorate { get; } = new();

    public MiniTopMenu pMiniTopMenu { get; } = new();

    public MiniGetItemForm pMiniGetItemForm { get; } = new();

    public MiniGetClothForm pMiniGetClothForm { get; } = new();

    public MiniLoadingForm pMiniLoadingForm { get; } = new();

    /// <summary>The exchange shop's own tip.</summary>
    public WordTipsUI wordTipsUI1 { get; } = new();

    protected override void OnCreate()
    {
        MyScenesControl.CurSceneType = MyScenesEnums.MiniGame;
        pMiniGameHome.InitUI();
        pMiniGameJump.InitUI();
        pMiniGameDecorate.InitUI();
        pMiniLoadingForm.InitUI();
        pMiniGetClothForm.InitUI();
        pMiniGetItemForm.InitUI();
        base.OnCreate();
    }

    protected override void OpenLevelUpUI(int level) => userLevelUpUI.OpenPopupUI(level, Node);

    protected override void OnFirstFrame()
    {
        MiniGameUIMgr.Inst.OnEnterMiniGameCall();
        pMiniLoadingForm.OnEnterMiniGameCall();
    }

    // The garden's pages put up its banner, which belongs to the native layer: a way out pressed in the same frame as a
    // page opens would leave it over the next scene.
    protected override void OnDestroy() => AdvManager.Instance.HideBanner();
}
