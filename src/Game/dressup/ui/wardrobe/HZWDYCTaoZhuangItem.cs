/*
 * Binds a reusable card to a suit and answers the wheel and the card's buttons. The wheel calls
 * ItemShow with an index, which SetItemData turns into pictures and texts, and
 * UpdateForParentAngle as the card moves. UpdataUIData refreshes the progress, or binds the card
 * anew if the wardrobe has changed category. Wearing acts on the dressing scene directly, whereas
 * unlocking goes through the wardrobe's popup and comes back by callback.
 */
namespace Plumtail.Game.DressUp;

/// <summary>A suit's card on the wardrobe's wheel: the suit worn, its cat, and the buttons to wear and to unlock.</summary>
public sealed partial class HZWDYCTaoZhuangItem : ListCell, IRollUnitItemHandler
{
    private const float DegreesToVanish = 36;
    private const float SmallestScale = 0.5f;
    private const float HighlightDegrees = 1.8f;

    // A card's words are gone by the time it is halfway to the next slot of the wheel.
    private const float WordsDegrees = 5;

    private readonly HZWoDeYiChuUI wardrobe;
    private int curSuitCatID;
    /// <summary>
    /// The category of the suit last bound, compared with the current one to tell whether the card
    /// is out of date.
    /// </summary>
    private int curTypeID;
    /// <summary>
    /// The wheel's own index, which may be negative or beyond the number of suits, as SuitAt wraps
    /// it.
    /// </summary>
    private int curIndex;

    public int curSuitID { get; private set; }

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>
    /// Nothing to release: the card keeps its suit until the next ItemShow binds another.
    /// </summary>
    public void ItemHide()
    {
    }

    public void ItemShow(int index)
    {
        // Stored before the lookup, so that UpdataUIData can bind the same place again once the
        // category has changed.
        curIndex = index;
        if (HZWDYCTaoZhuangControl.SuitAt(index) is { } suitID)
        {
            SetItemData(suitID);
        }
    }

    public void UpdataUIData()
    {
        // In the same category only ownership can differ, so the figure and the cat need not be
        // built again.
        if (curTypeID == MyGameTempStaticData.curShowYiChuTypeID)
        {
            UpdataItemData();
        }
        else
        {
            ItemShow(curIndex);
        }
    }

    public void UpdateForParentAngle(float angle)
    {
        var offCentre = RollUnitControll.DegreesOffCentre(angle);
        // The scale falls evenly to its floor of 0.5 at 18 degrees. A neighbour 11 degrees off is
        // drawn at about 0.69, with its rim and words fully faded.
        scaleNode.AnimateScale(new Vector2(MathF.Max(1 - (offCentre / DegreesToVanish), SmallestScale)));
        alphaNodeCanvasGroup.Alpha = MathF.Max(1 - (offCentre / HighlightDegrees), 0);
        centreOnly.Alpha = catName.Alpha = MathF.Max(1 - (offCentre / WordsDegrees), 0);
        // Only a card within 1.8 degrees of the centre takes taps, so the buttons of side cards
        // cannot be pressed by accident.
        scaleNode.IgnoresPointer = offCentre >= HighlightDegrees;
    }

    /// <summary>Puts on whatever the player owns of the suit, its cat too, and goes to the dressing panel.</summary>
    public void TouchToChangeSuit()
    {
        var scene = HuanZhuangManager.Current;
        wardrobe.HideUI();
        // Garments that are not owned are skipped, and the player keeps whatever is worn in those
        // places.
        foreach (var id in Tables.GetClothingIDListBySuitId(curSuitID).Where(Player.HasClothingByID))
        {
            Player.ChangeClothing(Tables.GetClothingItemByID(id)!.BuJianLeiXing, id);
        }

        if (Player.HasSuitCatByID(curSuitCatID))
        {
            scene.gameManager.ChangeCat(curSuitCatID, 1);
        }

        scene.uiManager.ShowOperationUIAndChangeSuit(curSuitID);
        scene.gameManager.ShowMainHuaHua(1);
    }

    /// <summary>
    /// The callback runs only after the player accepts the cat in the popup and the wardrobe has
    /// added it.
    /// </summary>
    public void TouchButUnlock() => wardrobe.UnlockSuitCat(curSuitID, UnlockNewCatSuccess);

    private void SetItemData(int suitID)
    {
        // The suit must have a row in the table, or this fails; the IDs come from SuitAt, which
        // reads them from the same configuration.
        var suit = Tables.GetTaoZhuangItemByID(suitID)!;
        (curTypeID, curSuitID, curSuitCatID) = (suit.TZFenLei, suitID, Tables.GetClothingMaoMiIDBySuitID(suitID));
        alcove.Color = WardrobeLook.ColorOf(curTypeID);
        WardrobeLook.ShowSuit(taoZhuangIcon, suit);
        WardrobeLook.SeatCat(tzmCatParent, suitID);
        an2Text2.SetText(Tables.GetWLTaoZhuangMaoMing(suitID, LanguageManager.CurLanguageType));
        ui2Text2.SetSplitText(NumToStringUtil.GetFloatShowString(suit.TaoZhuangJiNeng, 1));
        // Comes last because it counts garments and checks the cat by the IDs set above.
        ResetUIState();
    }
}
