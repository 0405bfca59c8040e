using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>
/// My wardrobe (WoDe YiChu): the suits of one category on a wheel, over the garments of the suit at its centre. It is opened
/// with a category and a suit, either of which may be -1.
/// </summary>
public sealed partial class HZWoDeYiChuUI : UIViewBase
{
    private const int FirstCategory = 1;

    private Action? unlockSuitCatCb;
    private int unlockSuitID;

    public int curSuitID { get; private set; }

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void ChangeCurSuit(int suitID) => clothingCont.ShowClothings(suitID);

    public void UnlockSuitCat(int suitID, Action cb)
    {
        (unlockSuitID, unlockSuitCatCb) = (suitID, cb);
        getRewardCatCont.ShowCont(suitID);
    }

    public void UnlockSuitCatSuccess()
    {
        Player.CheckSuitAndAddCat(unlockSuitID);
        clothingCont.UpdataUIData();
        (var celebrate, unlockSuitCatCb) = (unlockSuitCatCb, null);
        celebrate?.Invoke();
    }

    public void UpdataSuitData()
    {
        suitCont.UpdataUIData();
        clothingCont.UpdataUIData();
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        jlShiPei.Scaled(ScaleForScreen());
        getRewardCatCont.SetActive(false);

        var typeID = paramData >= 0 ? paramData : CategoryOf(param2Data);
        MyGameTempStaticData.curShowYiChuTypeID = typeID;
        curSuitID = param2Data >= 0 ? param2Data : SuitToOpenOn(typeID);
        unlockSuitCatCb = null;
        title.SetText(Tables.GetUITextByKey(WardrobeLook.NameKey(typeID)));
        suitCont.ShowSuit(curSuitID);
        suitCont.UpdataUIData();
    }

    private static int CategoryOf(int suitID)
    {
        if (Tables.GetTaoZhuangItemByID(suitID) is { } suit)
        {
            return suit.TZFenLei;
        }

        Log.Error(Invariant($"curTypeID_t error {-1}"));
        return FirstCategory;
    }

    /// <summary>The first suit whose cat waits to be unlocked, or else the category's first.</summary>
    private static int SuitToOpenOn(int typeID) => Enumerable.Range(0, Tables.GetTaoZhuangCountByTypeID(typeID))
        .Select(index => Tables.GetTaoZhuangIDByTypeAndIndex(typeID, index))
        .FirstOrDefault(IsCatWaiting, Tables.GetTaoZhuangIDByTypeAndIndex(typeID, 0));

    private static bool IsCatWaiting(int suitID) =>
        !Player.HasSuitCatByID(Tables.GetClothingMaoMiIDBySuitID(suitID))
        && Player.GetHaveClothingSuitCount(suitID, out var total) >= total;
}
