/*
 * Builds the shop's page once, in the constructor, and keeps the nodes that the rest of the class
 * switches and fills. The buy panel holds every form of the offer at once, and UpdateEnoughState
 * activates those that fit. The garment list, the row of tabs and the currency counters are
 * components of their own, and money flying to the counters reports back through callbacks.
 * HangTag moves the name tag when the shown part calls for it.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZClothingShopUI
{
    private const float BuyWidth = 500;
    private const float BuyHeight = 132;

    private readonly HZShopOneClothingControl tongLeiCon = new();
    private readonly HZShopUnitTypeControl unitCon = new();
    private readonly CurrencyCounter starText = new(MoneyTypeEnum.Star, 240);
    private readonly CurrencyCounter heartText = new(MoneyTypeEnum.Heart, 250, decimals: 0);
    private readonly CurrencyCounter goldFishText = new(MoneyTypeEnum.GoldFish, 230, decimals: 0);
    private readonly TextUIHelp clothingName = FittingLook.SuitName();
    private readonly TextUIHelp clothingType = FittingLook.GarmentName();
    private readonly TextUIHelp taoZhuangYiShouJi = FormatLabel("BoutiqueCollected", Theme.Note);
    private readonly TextUIHelp gmjgXXS = ValueLabel(Theme.OnPlum);
    private readonly TextUIHelp zjXXCount = ValueLabel(Theme.Caption);
    /// <summary>
    /// These are the captions inside the two price buttons, kept apart so that
    /// ChangeCurShowClothing can write the price into both.
    /// </summary>
    private readonly TextUIHelp gmjgMDQ, gmjgFishBuyMDQ;
    private readonly PillButton gmanMDQ, gmanMBQ, gmanFishBuyMDQ, gmanFishBuyMBQ, gmanGGGM;
    private readonly Node gmanYGM, gmanXXBZ, zjxxOjb, starFlyStartPosi, buyPanel, nameTag, moreToCome;
    private readonly Animator biaoQianAni;
    private readonly FlyMoneyControl flyMoneyCont;
    private readonly HeldBackAmounts inFlight;

    public HZClothingShopUI()
        : base(UIViewTypeEnum.HZClothingShop)
    {
        // Stars and hearts are given a counter to fly to; goldfish are not, so their counter shows
        // the plain balance.
        flyMoneyCont = new FlyMoneyControl
        {
            FlyMoneyCb = AddFlyMoneyCount,
            FlyEndCb = MoneyFlyEnd,
            TarStar = starText.Target,
            TarHeart = heartText.Target,
        };
        // Takes flyMoneyCont, so it must be created after it.
        inFlight = new HeldBackAmounts(flyMoneyCont);

        // The forms lie over one another in a single group, so one left active by mistake would
        // cover or show through another.
        buyPanel = Group(
            gmanMDQ = PriceButton(MoneyTypeEnum.Heart, TouchButBuy, BuyWidth),
            gmanFishBuyMDQ = PriceButton(MoneyTypeEnum.GoldFish, TouchButGoldFishBuy, BuyWidth),
            gmanMBQ = Shortfall("BoutiqueMergeForHearts", MoneyTypeEnum.Heart, TouchButNotEnough),
            gmanFishBuyMBQ = Shortfall("BoutiqueGetGoldfish", MoneyTypeEnum.GoldFish, TouchButGoldFishNotEnough),
            gmanGGGM = VideoButton("Free", TouchButADBuy, BuyWidth),
            gmanYGM = Panel(Theme.CreamPill, 380, 104).Holding(Row(14, Icon("check", 64), Label("Owned", Theme.Heading))),
            gmanXXBZ = Panel(Theme.PlumPill, 660, 104)
                .Holding(Row(12, Icon("lock", 64), Label("BoutiqueNeedsStars", Theme.OnPlum with { Size = 42 }),
                    Icon("star", 56), gmjgXXS)),
            starFlyStartPosi = Group(zjxxOjb = Panel(Theme.PlumPill, 170, 66)
                .Holding(Row(4, Icon("star", 58), zjXXCount)).Swaying(5))
                .At((BuyWidth / 2) - 30, 84));
        (gmjgMDQ, gmjgFishBuyMDQ) = (gmanMDQ.Caption, gmanFishBuyMDQ.Caption);

        var tag = FittingLook.NameTag(clothingName, clothingType, TouchButToYiChu, Icon("wardrobe", 52), taoZhuangYiShouJi);
        // The tag swings from 3 degrees to -5 at 0.1 seconds, then springs back to 3 by 0.6. The
        // event at the turn arrives in FuncMessageCB.
        biaoQianAni = tag.With(new AnimationFunctionHelp()).Add(new Animator().State(NewTagState, new Clip(0.6f)
            .Rotation(tag, (0, 3), (TryOnDelay, -5), (0.6f, 3, Ease.OutElastic))
            .Event(TryOnDelay, TagTurnedEvent)));

        Page(Whole(),
            BackButton(TouchCloseBut).At(Anchor.TopLeft, 84, -84),
            Row(52, starText, heartText, goldFishText).At(Anchor.Top, 96, -84),
            nameTag = Group(tag),
            Slot(FittingLook.ListWidth, 0).Stretched(Screen.Width - FittingLook.ListWidth, 290, 0, 280).Holding(tongLeiCon),
            buyPanel.At(Anchor.Bottom, -80, 330),
            moreToCome = Panel(Theme.Page, 720, 150).At(Anchor.Bottom, -120, 340)
                .Holding(Icon("star", 96).At(-280, 0), Label("BoutiqueMoreToCome", Theme.Body, 540, 2).At(56, 0)),
            unitCon.At(Anchor.Bottom, 0, 106),
            flyMoneyCont);
    }

    /// <summary>A close-up from the neck down puts the face where the tag usually hangs, so then it hangs low.</summary>
    private void HangTag(HZClothingUnitType part)
    {
        var hangsLow = part is HZClothingUnitType.XiangLian or HZClothingUnitType.ShouLian or HZClothingUnitType.Bag
            or HZClothingUnitType.Xie;
        // Moves the group around the tag, not the tag, whose rotation belongs to the animation.
        // The low place is 540 up from the bottom left corner, the usual one 310 down from the top
        // left.
        nameTag.At(hangsLow ? Anchor.BottomLeft : Anchor.TopLeft, 228, hangsLow ? 540 : -310);
    }

    private static PillButton Shortfall(string key, MoneyTypeEnum currency, Action onClick) =>
        new(Theme.OrangeButton, key, Icons.Of(currency), onClick, BuyWidth, BuyHeight);
}
