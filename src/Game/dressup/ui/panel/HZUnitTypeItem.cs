/*
 * Builds the tab for one part, or for the cat, with a red dot over it; a touch passes the tab's
 * part to the operation UI, which changes to that part's list.
 */
namespace Plumtail.Game.DressUp;

/// <summary>One part's tab in the dressing panel.</summary>
public sealed class HZUnitTypeItem : Component
{
    private const float Width = 224;
    private const float Height = 120;

    public HZUnitTypeItem(HZClothingUnitType part)
    {
        itemType = part;
        // The cat has a red-dot condition of its own that takes no part; the other tabs share one
        // that is given theirs.
        zhuaZi = RedDot(part == HZClothingUnitType.Mao ? new RedTipsCondCYFCatList() : new RedTipsCondCYFList(part));
        Node.Named("Tab" + part).Sized(Width, Height).Holding(
            Pressable(TouchItemCB, Width, Height,
                Panel(Theme.Inked(Theme.Blush, 36) with { OutlineWidth = 5, Lip = Color.Hex(0xFFBDD3), LipHeight = 10 })
                    .Stretched(),
                FittingLook.PartIcon(part, 78).At(0, 19),
                Label(FittingLook.KeyOf(part), Theme.Caption with { Size = 34 }, Width - 20).At(0, -36)),
            zhuaZi);
    }

    public HZClothingUnitType itemType { get; }

    public RedTipsItem zhuaZi { get; }

    public void TouchItemCB() => HuanZhuangManager.Current.uiManager.operationUI.ChangeToClothingList(itemType, false);
}
