/*
 * Switches the garden between its home, decorating and jump pages, and gives other code one place
 * to reach the scene's forms and tips. It keeps no state of its own: its members go through to the
 * MiniGameScene that registered itself with the app. The Show and Hide methods change pages by
 * setting which are active, so a new page has to be handled in each of them.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The garden's pages and forms, and the way between them. Only the top bar may be asked for elsewhere.</summary>
public sealed class MiniGameUIMgr
{
    public static MiniGameUIMgr Inst => App.Current.Single<MiniGameUIMgr>();

    public MiniGameHome pMiniGameHome => Garden.pMiniGameHome;

    public MiniGameJump pMiniGameJump => Garden.pMiniGameJump;

    public MiniGameDecorate pMiniGameDecorate => Garden.pMiniGameDecorate;

    public MiniGameAssetHolder pMiniGameAssetData => Garden.miniGameAssetHolder;

    public Picture[] pSpecialItemIconSpriteArr => Garden.specialItemIconSpriteArr;

    public MiniGetClothForm pMiniGetClothForm => Garden.pMiniGetClothForm;

    public MiniGetItemForm pMiniGetItemForm => Garden.pMiniGetItemForm;

    public MiniLoadingForm pMiniLoadingForm => Garden.pMiniLoadingForm;

    /// <summary>Null while another scene is showing.</summary>
    public MiniTopMenu? pMiniTopMenu => App.Current.Find<MiniGameScene>()?.pMiniTopMenu;

    public FlyMoneyControl pFlyMoneyCont => Garden.pMiniTopMenu.FlyMoneyCont;

    public ADSkipUI aDSkipUI => Garden.aDSkipUI;

    public WordTipsUI wordTipsUI => Garden.wordTipsUI;

    public WordTipsUI wordTipsUI1 => Garden.wordTipsUI1;

    public ImageTipsUI imageTipsUI => Garden.imageTipsUI;

    public UserLevelUpUI userLevelUpUI => Garden.userLevelUpUI;

    /// <summary>
    /// Looked up at each use, so no reference to a closed garden is kept here. It demands the
    /// scene, where pMiniTopMenu only asks for it and can give null.
    /// </summary>
    private static MiniGameScene Garden => App.Current.Require<MiniGameScene>();

    /// <summary>
    /// The array starts at Coins, so the type is shifted down by 2: Coins (2) reads index 0 and
    /// YarnBalls (7) index 5. Garment (1) gives -1, which is out of range and returns null.
    /// </summary>
    public Picture? GetSpecialItemIconSpriteByItemType(int itemType) =>
        pSpecialItemIconSpriteArr.ElementAtOrDefault(itemType - MiniItemType.Coins);

    public void ShowMiniGameDecorate()
    {
        pMiniGameHome.SetActive(false);
        pMiniGameDecorate.ShowMiniGameDecorate();
        pMiniGameJump.HideMiniGameJump();
    }

    public void HideMiniGameDecorate()
    {
        pMiniGameHome.SetActive(true);
        pMiniGameDecorate.HideMiniGameDecorate();
        pMiniGameJump.SetActive(false);
    }

    public void ShowMiniGameJump()
    {
        pMiniGameHome.SetActive(false);
        pMiniGameDecorate.SetActive(false);
        pMiniGameJump.ShowMiniGameJump();
    }

    public void HideMiniGameJump()
    {
        // Called for its effect on the pages: it shows home and makes the other two inactive. The
        // jump page's own hiding therefore runs when that page is already inactive.
        HideMiniGameDecorate();
        pMiniGameJump.HideMiniGameJump();
    }

    public void OnEnterMiniGameCall() => pMiniGameJump.OnEnterMiniGameCall();
}
