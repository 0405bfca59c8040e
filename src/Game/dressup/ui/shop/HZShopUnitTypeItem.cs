/*
 * Builds one tab of the shop's row, with two backgrounds for chosen and unchosen, and a red dot.
 * The row that owns the tabs calls SetItemData once with their position and ChangeSelectType
 * whenever a part is chosen.
 */
namespace Plumtail.Game.DressUp;

/// <summary>One part's tab in the clothing shop.</summary>
public sealed class HZShopUnitTypeItem : ListCell
{
    private const float Width = 152;
    private const float Height = 160;

    private readonly Node choose;
    private readonly Node unChoose;

    public HZShopUnitTypeItem(HZClothingUnitType part)
    {
        itemType = part;
        Node.Named("Tab" + part).Sized(Width, Height).Holding(
            Pressable(TouchItemCB, Width, Height,
                unChoose = Panel(Theme.Card with { Face = Theme.Cream }).Stretched().Named("bgUnChoose"),
                choose = Panel(Theme.YellowButton with { Radius = 44, IsGlossy = false }).Stretched(-5).Named("bgChoose"),
                FittingLook.PartIcon(part, 104).At(0, 18),
                Label(FittingLook.KeyOf(part), Theme.Caption with { Size = 33 }, Width - 4).At(0, -52)),
            zhuaZi = RedDot());
    }

    public HZClothingUnitType itemType { get; }

    public RedTipsItem zhuaZi { get; }

    public void SetItemData(int index)
    {
        // The row compares this index with the middle of the row to decide which end to scroll to.
        ItemIndex = index;
        // The dot is reset before its condition is added, so that a repeated call starts from an
        // empty dot.
        zhuaZi.ResetItem();
        zhuaZi.AddCond(new RedTipsCondMYFList(itemType));
    }

    /// <summary>
    /// The -1 names no target, so the list suggests a garment itself.
    /// </summary>
    public void TouchItemCB() => HuanZhuangManager.Current.uiManager.clothingShopUI.ChangeToClothingList(itemType, -1);

    public void ChangeSelectType(bool isSelect)
    {
        choose.SetActive(isSelect);
        unChoose.SetActive(!isSelect);
    }
}
