/*
 * Runs the shop's selection and its refresh. Opening the view or touching a tab goes through
 * ChangeToClothingList, which has the list pick a garment; touching a garment goes through
 * ChooseClothing. Both end in Select, which marks the cell, shows the offer, swings the tag and, a
 * moment later, dresses the figure. Meanwhile a routine started on showing updates the balances
 * and buy buttons every 0.2 seconds.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The clothing shop: it tries one garment at a time on the preview figure, zooms in on it, and sells it.</summary>
public sealed partial class HZClothingShopUI : UIViewBase
{
    private const string NewTagState = "FuZhuangDianHuanYiFu";
    private const string TagTurnedEvent = "GengHuanYiFu";
    /// <summary>
    /// Shared by the tag's keyframe, its event and the delayed try-on in Select, so that the
    /// clothes change as the tag turns.
    /// </summary>
    private const float TryOnDelay = 0.1f;
    private const float CameraSeconds = 0.3f;
    private const float RefreshSeconds = 0.2f;

    private int curSuitID;

    public HZClothingUnitType curUnitType { get; private set; } = HZClothingUnitType.YiFu;

    public int curClothingID { get; private set; }

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static HuanZhuangManager Scene => HuanZhuangManager.Current;

    public void ChangeToClothingList(HZClothingUnitType unitType, int targetClothID)
    {
        curUnitType = unitType;
        unitCon.ChooseItem(unitType);
        var id = tongLeiCon.ShowClothingList(unitType, targetClothID, out var index);
        // The list returns index 0 even when it picked nothing, so a negative id turns the index
        // into -1 and the first cell is not marked.
        Select(id < 0 ? -1 : index, id, isNewPart: true);
    }

    public void ChooseClothing(int itemIndex, int clothingID)
    {
        // Touching the garment already shown does nothing, so the tag and the try-on are not
        // replayed.
        if (clothingID != curClothingID)
        {
            Select(itemIndex, clothingID, isNewPart: false);
        }
    }

    public void TouchButToYiChu()
    {
        // The shop closes and the visit is counted only if the wardrobe did open.
        if (Scene.uiManager.bottomUI.OpenYiChu(-1, curSuitID))
        {
            TouchCloseBut();
            StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickShopToSuit, ++Player.UserDatas.ClickShopToSuit);
        }
    }

    public override void TouchCloseBut()
    {
        // Undoes the zoom that ChangeCurShowClothing put on the garment.
        Scene.cameraCont.ResetState();
        base.TouchCloseBut();
    }

    /// <summary>The tag's swing marks the moment to change clothes, but the try-on keeps its own time.</summary>
    public override void FuncMessageCB(string par)
    {
        if (par != TagTurnedEvent)
        {
            base.FuncMessageCB(par);
        }
    }

    public void AddFlyMoneyCount(MoneyTypeEnum type, float moneyCount, int flyCount) => inFlight.Add(type, moneyCount, flyCount);

    public void MoneyFlyEnd(MoneyTypeEnum type)
    {
        (type == MoneyTypeEnum.Star ? starText : heartText).Hop();
        inFlight.Land(type);
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        if (Tables.GetClothingItemByID(paramData) is { } target)
        {
            ChangeToClothingList((HZClothingUnitType)target.BuJianLeiXing, target.eid);
        }
        else
        {
            ChangeToClothingList(HZClothingUnitType.TouFa, -1);
        }

        StartRoutine(UIUdate());
        // Comes after the list is chosen, because the bounce runs towards the end that ChooseItem
        // worked out for the selected tab.
        unitCon.ContShow();
    }

    private void Select(int index, int clothingID, bool isNewPart)
    {
        curClothingID = clothingID;
        tongLeiCon.ChooseItem(index);
        ChangeCurShowClothing(clothingID);
        biaoQianAni.Play(NewTagState);
        After(TryOnDelay, () =>
        {
            // The shop may be fading out by now, and the main figure back in its place.
            if (IsOpen && isNewPart)
            {
                Scene.gameManager.ResetShopHuaHua();
            }

            // Uses the captured id, not curClothingID, which may have changed during the delay.
            Scene.gameManager.ShopChangeClothing(clothingID, 1);
        });
    }

    private IEnumerable<Wait> UIUdate()
    {
        while (true)
        {
            // Stars and hearts pass through inFlight, which knows the amounts still on their way
            // to the counters.
            starText.Show(inFlight.Shown(MoneyTypeEnum.Star, Player.GetStarCount()));
            heartText.Show(inFlight.Shown(MoneyTypeEnum.Heart, Player.GetHeartCount()));
            goldFishText.Show(Player.GetGoldAwardCount());
            UpdateEnoughState();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
