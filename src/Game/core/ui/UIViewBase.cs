namespace Plumtail.Game.Core;

/// <summary>
/// The base of every dialog. A dialog lives hidden in its scene, is opened with parameters, and reports how it was
/// closed to a callback or a handler.
/// </summary>
public abstract partial class UIViewBase(UIViewTypeEnum type) : Component, IFuncMessageHandler
{
    private const int Shown = 1;
    private const int Closed = 2;
    private const float OpeningLockSeconds = 0.1f;
    private const float ClaimLockSeconds = 1;

    protected bool isNeedBack;
    protected bool isShowBannering;
    private int uiVisibleState;
    private double openedAt = double.NegativeInfinity;
    private Node? window;

    public UIViewTypeEnum UIType => type;

    /// <summary>Shown, and not yet closing.</summary>
    public bool IsOpen => uiVisibleState == Shown;

    /// <summary>Takes the whole screen, and leaves the scene's room in view only where it shows a figure of its own.</summary>
    public bool IsPage { get; private set; }

    /// <summary>How long the dialog has been open; 0 when it is not.</summary>
    public float SecondsOpen => IsOpen ? (float)(Time.SinceStart - openedAt) : 0;

    private string OpeningState => autoCloseAni ? autoOpenCloseAniName : openAniName;

    public virtual void HideUI() => UINeedHide();

    /// <summary>Puts away a dialog that is open only to warm up, with no animation and no report.</summary>
    public void CloseTempUI()
    {
        if (isOpenTemp)
        {
            uiVisibleState = Closed;
            ResetData();
            SetActive(false);
        }
    }

    /// <summary>Takes the dialog off the screen at once and tells no one, so that it can be opened again later.</summary>
    public void PutAway()
    {
        uiVisibleState = Closed;
        HideBanner();
        RemoveBack();
        ResetData();
        SetActive(false);
    }

    public virtual void UpdataUIData()
    {
    }

    public virtual void UpdataUIData(int type)
    {
    }

    public virtual void FuncMessageCB(string par)
    {
        if (par == StockAnimations.ClosedEvent)
        {
            UIRealHide();
        }
        else if (par != StockAnimations.OpenedEvent)
        {
            Log.Error("FuncMessageCB " + par);
        }
        else if (autoCloseAni)
        {
            HideUI();
        }
    }

    void IFuncMessageHandler.AniFunCB(string par) => FuncMessageCB(par);

    protected virtual void UINeedShow()
    {
        uiVisibleState = Shown;
        openedAt = Time.SinceStart;
        Node.BringToFront();
        Restack();
        SetActive(true);
        if (OpeningState is { Length: > 0 } state && mainAnimator is { Node.IsActiveInScene: true })
        {
            mainAnimator.Play(state);
        }

        StartRoutine(InteractLogic());
        isShowBannering = false;
        if (!isOpenTemp)
        {
            isShowBannering = AdvManager.Instance.CheckShowBanner((int)UIType, false);
            TryAddBack();
        }
    }

    protected virtual void UINeedHide()
    {
        uiVisibleState = Closed;
        Restack();

        // No button of a closing dialog answers, so however fast the taps come, a claim pays once.
        contCanvasGroup?.Interactable = false;
        // A close state that the animator does not have would never end, and the dialog would stay on the screen.
        if (!hasCloseAni || !Node.IsActiveInScene || closeAniName.Length == 0 || mainAnimator?.HasState(closeAniName) == false)
        {
            UIRealHide();
        }
        else if (mainAnimator is null)
        {
            Log.Error("mainAnimator is null");
            UIRealHide();
        }
        else
        {
            mainAnimator.Play(closeAniName);
            HideBanner();
        }
    }

    protected virtual void UIRealShow()
    {
    }

    protected virtual void UIRealHide()
    {
        uiVisibleState = Closed;
        Restack();
        HideBanner();
        var queue = isPopupUI ? uiHandlerTarget : null;
        ResetData();
        RemoveBack();
        SetActive(false);
        queue?.Send<IUIMessageHandler>(handler => handler.CloseUI(UIType, UIViewMessageEnum.PopupUIHide, 1, null));
    }

    protected void TempInteractDisable() => StartRoutine(IETempInteractDisable());

    protected override void OnDestroy()
    {
        // The banner belongs to the native layer, and would outlive a scene that ends under an open dialog.
        HideBanner();
        ClearData();
    }

    /// <summary>
    /// A window with a dialog open over it steps back until that one has gone, so that nothing of it, its ribbon above all,
    /// reads as part of the dialog on top.
    /// </summary>
    private void Restack()
    {
        if (Node.Parent is not { } layer)
        {
            return;
        }

        var isCovered = false;
        for (var i = layer.Children.Count - 1; i >= 0; i--)
        {
            if (layer.Children[i].Get<UIViewBase>() is { IsOpen: true, isOpenTemp: false } dialog)
            {
                dialog.window?.Alpha = isCovered ? 0 : 1;
                isCovered |= !dialog.autoCloseAni;
            }
        }
    }

    private IEnumerable<Wait> InteractLogic() => LockInput(OpeningLockSeconds);

    private IEnumerable<Wait> IETempInteractDisable() => LockInput(ClaimLockSeconds);

    private IEnumerable<Wait> LockInput(float seconds)
    {
        if (contCanvasGroup is { } group)
        {
            group.Interactable = false;
            yield return Wait.Seconds(seconds);
            group.Interactable = IsOpen;
        }
    }

    private void HideBanner()
    {
        if (isShowBannering)
        {
            isShowBannering = false;
            AdvManager.Instance.HideBanner();
        }
    }
}
