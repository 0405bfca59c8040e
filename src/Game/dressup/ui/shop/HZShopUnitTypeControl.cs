namespace Plumtail.Game.DressUp;

/// <summary>The clothing shop's row of tabs, which bounces in from its far end to show that it scrolls.</summary>
public sealed class HZShopUnitTypeControl : Component
{
    private const float BounceDelay = 0.1f;
    private const float BounceSeconds = 0.5f;

    private readonly HZShopUnitTypeItem[] itemList = [.. FittingLook.TabOrder().Select(part => new HZShopUnitTypeItem(part))];
    private readonly ScrollView curScrollRect;

    public HZShopUnitTypeControl() => Node.Holding(
        Panel(Theme.Frame, 1240, 320).At(0, -26).Holding(Panel(Theme.Tray, 1200, 280)).Touchable(),
        curScrollRect = Scroller(Screen.Width, 204, Row(12, itemList), horizontal: true));

    public void ChooseItem(HZClothingUnitType itemType)
    {
        foreach (var tab in itemList)
        {
            tab.ChangeSelectType(tab.itemType == itemType);
        }
    }

    public IEnumerable<Wait> WaitMoveCont()
    {
        yield return Wait.Seconds(BounceDelay);
        this.KillTweens();
        this.Animate(1, 0, BounceSeconds, position => curScrollRect.NormalizedPosition = position).Eased(Ease.OutBounce);
    }
}
