namespace Plumtail.Game.DressUp;

/// <summary>The clothing shop's row of tabs. It bounces in towards the chosen one, which shows that it scrolls.</summary>
public sealed class HZShopUnitTypeControl : Component
{
    private const float BounceDelay = 0.1f;
    private const float BounceSeconds = 0.5f;
    private const float GlideSeconds = 0.25f;

    private readonly HZShopUnitTypeItem[] itemList = [.. FittingLook.TabOrder().Select(part => new HZShopUnitTypeItem(part))];
    private readonly ScrollView curScrollRect;
    private float nearerEnd;

    public HZShopUnitTypeControl()
    {
        Node.Holding(
            Panel(Theme.Frame, 1240, 320).At(0, -26).Holding(Panel(Theme.Tray, 1200, 280)).Touchable(),
            curScrollRect = Scroller(Screen.Width, 204, Row(12, itemList), horizontal: true));
        foreach (var (index, tab) in itemList.Index())
        {
            tab.SetItemData(index);
        }
    }

    public void ChooseItem(HZClothingUnitType itemType)
    {
        foreach (var tab in itemList)
        {
            tab.ChangeSelectType(tab.itemType == itemType);
        }

        // Choosing towards one end reveals the tabs beyond it, for a player who never thinks of dragging the row.
        nearerEnd = Array.Find(itemList, tab => tab.itemType == itemType)?.ItemIndex > itemList.Length / 2 ? 1 : 0;
        ScrollFrom(curScrollRect.NormalizedPosition, GlideSeconds);
    }

    public void UpdataUIData() => Array.ForEach(itemList, tab => tab.UpdataItemData());

    public void ContShow() => StartRoutine(WaitMoveCont());

    private IEnumerable<Wait> WaitMoveCont()
    {
        yield return Wait.Seconds(BounceDelay);
        ScrollFrom(1 - nearerEnd, BounceSeconds).Eased(Ease.OutBounce);
    }

    private Tween ScrollFrom(float start, float seconds)
    {
        this.KillTweens();
        return this.Animate(start, nearerEnd, seconds, position => curScrollRect.NormalizedPosition = position);
    }
}
