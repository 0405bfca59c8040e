/*
 * Presents a suit's cat and, once the player accepts it, has the wardrobe unlock it. ShowCont
 * fills the popup and plays the opening animation, during which input is off. The button plays the
 * closing animation and calls back into the wardrobe at once, so the card can celebrate while the
 * popup is still leaving. The popup also owns the advertising banner that it brings up, and takes
 * it down however it is closed.
 */
namespace Plumtail.Game.DressUp;

/// <summary>
/// The popup inside the wardrobe that hands over a suit cat (TaoZhuangMao) as the reward (JiangLi) for its suit.
/// </summary>
public sealed class HZWDYCTZMJiangLiControl : Component
{
    private const string OpenState = "TZMJiangLiTanChuangDaKai";
    private const string CloseState = "TZMJiangLiTanChuangGuanBi";

    private readonly HZWoDeYiChuUI wardrobe;
    private readonly Animator getRewardCatAni;
    /// <summary>
    /// Off while the popup opens or closes; the last step of the opening animation turns it on, so
    /// the button cannot be pressed before that.
    /// </summary>
    private readonly CanvasGroup input = new();
    private readonly Node tzmCatParent = Group();
    private readonly TextUIHelp catName = ValueLabel(Theme.OnPlum, 460);
    private readonly TextUIHelp skill = FormatLabel("WardrobeSkill", Theme.Number, 760);
    /// <summary>
    /// True only while a banner raised by this popup is up, so that HideBanner does not take down
    /// one that it did not raise.
    /// </summary>
    private bool isShowBannering;

    public HZWDYCTZMJiangLiControl(HZWoDeYiChuUI wardrobe)
    {
        this.wardrobe = wardrobe;
        var frame = new DialogFrame("WardrobeNewCat", 920, 1260, null,
        [
            Showcase(780, 720, FloorShadow(440).At(0, -280), tzmCatParent.Scaled(1.8f).At(0, -280)).At(0, 150),
            NamePlate(520, catName).At(0, -214),
            skill.At(0, -320),
            PrimaryButton("Welcome", TouchButGetSuitCat, 460).At(0, -470),
            Confetti().At(0, 260),
        ]).At(0, -40);
        Node.Stretched().Hidden().With(input).Holding(Wash(Theme.Veil).Touchable(), frame);
        getRewardCatAni = Node.Add(new Animator())
            .State(OpenState, StockAnimations.PopIn(Node, frame)
                .Call(StockAnimations.OpenSeconds, () => input.Interactable = true))
            .State(CloseState, StockAnimations.PopOut(Node, frame).Call(StockAnimations.CloseSeconds, HideAniEnd));
    }

    public void ShowCont(int suitID)
    {
        var tables = MyJsonConfigManager.Instance;
        // Without a suit row the popup stays closed, so neither the unlock nor the caller's
        // callback runs.
        if (tables.GetTaoZhuangItemByID(suitID) is not { } suit)
        {
            Log.Error("套装数据为空");
            return;
        }

        SetActive(true);
        input.Interactable = false;
        getRewardCatAni.Play(OpenState);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        WardrobeLook.SeatCat(tzmCatParent, suitID);
        catName.SetText(tables.GetWLTaoZhuangMaoMing(suitID, LanguageManager.CurLanguageType));
        skill.SetSplitText(NumToStringUtil.GetFloatShowString(suit.TaoZhuangJiNeng, 1));
        isShowBannering = AdvManager.Instance.CheckShowBannerByString("bn66", false);
    }

    public void TouchButGetSuitCat()
    {
        // Blocks further taps during the closing animation, which would otherwise unlock and
        // celebrate again.
        input.Interactable = false;
        getRewardCatAni.Play(CloseState);
        wardrobe.UnlockSuitCatSuccess();
        HideBanner();
    }

    // The back key closes the whole wardrobe with the popup still up.
    protected override void OnDisable() => HideBanner();

    /// <summary>
    /// Runs when the closing animation ends; turning the popup off any earlier would cut the
    /// animation short.
    /// </summary>
    private void HideAniEnd() => SetActive(false);

    private void HideBanner()
    {
        // Both the button and OnDisable come here when the popup closes normally; the flag makes
        // the second call do nothing.
        if (isShowBannering)
        {
            isShowBannering = false;
            AdvManager.Instance.HideBanner();
        }
    }
}
