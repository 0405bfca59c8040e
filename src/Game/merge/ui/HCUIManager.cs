/*
 * Builds the merge scene's interface and answers whether views are open. The constructor adds the
 * dialogs first, then the bottom bar, and last the preloader, which calls back into this manager
 * to warm up popups. Views report through CloseUI, whose PopupUIHide message frees the queue of
 * notices for the next one.
 */
namespace Plumtail.Game.Merge;

/// <summary>The merge (HeCheng) scene's interface: its bars, its dialogs and the queue of notices.</summary>
public sealed partial class HCUIManager : PlaySceneUI, IUIMessageHandler
{
    public HCUIManager()
        : base(MyScenesEnums.HeCheng)
    {
        AddDialogs();
        mainBottomUI = Hud.AddChild(new HeChengMainBottomUI(this));
        // Behind the top bars, so that the medals hang from under their shelf.
        mainBottomUI.Node.SiblingIndex = 0;
        // Needs mainBottomUI to exist already, since the target is one of its buttons.
        mainTopUI.FlyMoneyCont.TarAward = mainBottomUI.LotteryButton;
        Node.AddChild(new HCPreLoadManager(this));
    }

    public HeChengMainBottomUI mainBottomUI { get; }

    /// <summary>The board's rule: see <see cref="HeChengGameManager.MayReachUnder"/>.</summary>
    public override bool MayReachUnder(Node under) => HeChengManager.Current.HCGameMana.MayReachUnder(under);

    /// <summary>
    /// Without a HeChengManager instance this is false, so the queue isn't held back.
    /// </summary>
    protected override bool IsHoldingPiece => HeChengManager.Instance?.HCGameMana.IsHoldingPiece() == true;

    /// <summary>
    /// Null and destroyed views count as not shown, so callers can pass the result of a failed
    /// lookup. A view that is active itself but under an inactive parent is not shown either.
    /// </summary>
    public static bool IsShowViewUI(UIViewBase? view) => view is { IsDestroyed: false, Node.IsActiveInScene: true };

    /// <summary>Whether any dialog or tip is showing; the board takes no touch meanwhile.</summary>
    public bool IsHaveUIShow() => ShowsAnyView(Dialogs) || ShowsAnyView(Tips);

    void IUIMessageHandler.CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj)
    {
        if (closeType == UIViewMessageEnum.PopupUIHide)
        {
            // Without this call curPopupUIType would stay set, and later notices would wait in the
            // queue for good.
            OnPopupHidden(uiType);
        }
        else if (closeType == UIViewMessageEnum.OpenUserInfo)
        {
            OpenUserInfo();
        }
    }

    protected override void OnFirstFrame() => MyScenesControl.CurSceneReadyForUI = true;

    protected override void OnDestroy() => waitOpenPopups.Clear();

    /// <summary>
    /// The sum covers both layers: a notice with one tip open gives 2, so the notice is not alone.
    /// </summary>
    private bool IsOnlyViewShown(UIViewBase view) => CountViews(Dialogs) + CountViews(Tips) == 1 && IsShowViewUI(view);

    private static int CountViews(Node layer)
    {
        var count = 0;
        for (var i = 0; i < layer.Children.Count; i++)
        {
            // A child without a view gives null from Get and adds 0.
            count += layer.Children[i] is { IsActive: true } child && IsShowViewUI(child.Get<UIViewBase>()) ? 1 : 0;
        }

        return count;
    }

    private static bool ShowsAnyView(Node layer)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i] is { IsActive: true } child && IsShowViewUI(child.Get<UIViewBase>()))
            {
                return true;
            }
        }

        return false;
    }

    private void OpenUserInfo()
    {
        if (Unlocks.Allows(Feature.PlayerInfo))
        {
            userInfoUI.OpenUI();
        }
    }
}
