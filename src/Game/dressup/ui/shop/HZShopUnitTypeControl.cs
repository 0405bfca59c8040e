namespace Plumtail.Game.DressUp;

/// <summary>
/// The clothing shop's row of tabs. It bounces in towards the chosen one, and its ends fade where more tabs lie beyond
/// them, which shows that it scrolls.
/// </summary>
public sealed class HZShopUnitTypeControl : Component
{
    private const float BounceDelay = 0.1f;
    private const float BounceSeconds = 0.5f;
    private const float GlideSeconds = 0.25f;
    private const float FadeWidth = 150;

    private readonly HZShopUnitTypeItem[] itemList = [.. FittingLook.TabOrder().Select(part => new HZShopUnitTypeItem(part))];
    private readonly ScrollView curScrollRect;
    private readonly Image startFade = EdgeFade().Named("StartFade"), endFade = EdgeFade().Named("EndFade");
    private float nearerEnd;

    public HZShopUnitTypeControl()
    {
        Node.Holding(
            // The frame and the tray run on past the window's sides, but end whole on the screen in a wider window.
            Panel(Theme.Frame, 1240, 320).With(WideWindowFit.Wide(1240, 0)).At(0, -26)
                .Holding(Panel(Theme.Tray, 1200, 280).With(WideWindowFit.Wide(1200, 40))).Touchable(),
            curScrollRect = Scroller(Screen.Width, 204, Row(12, itemList), horizontal: true),
            startFade.At(-(Screen.Width - FadeWidth) / 2, 0),
            endFade.Scaled(-1, 1).At((Screen.Width - FadeWidth) / 2, 0));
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

    /// <summary>How far the row of tabs goes on past each end of the window.</summary>
    public (float Start, float End) Beyond => (curScrollRect.Offset, curScrollRect.Range - curScrollRect.Offset);

    public void UpdataUIData() => Array.ForEach(itemList, tab => tab.UpdataItemData());

    public void ContShow() => StartRoutine(WaitMoveCont());

    protected override void LateStep(float delta)
    {
        var (start, end) = Beyond;
        startFade.Node.Alpha = Math.Clamp(start / FadeWidth, 0, 1);
        endFade.Node.Alpha = Math.Clamp(end / FadeWidth, 0, 1);
    }

    // The tray's own colour, from solid at the row's end to clear, over the tabs that go on past it.
    private static Image EdgeFade() =>
        new Image(Picture.Load("ui/edge-fade")) { Fit = ImageFit.Stretch, Color = Theme.Blush }.Sized(FadeWidth, 204);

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
