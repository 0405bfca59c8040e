/*
 * Decides how a dialog ends: a button or the back key leads to Close, which reports the result
 * where due and then starts the hiding. Step polls the back key through BackLogic, and only a
 * dialog of the type newest in MyUIBackManager's list answers it. TryAddBack and RemoveBack keep
 * that list in step as dialogs show and hide.
 */
namespace Plumtail.Game.Core;

public abstract partial class UIViewBase
{
    public virtual void TouchCloseBut() => Close(UIViewMessageEnum.XXBut, report: !isPopupUI);

    public virtual void TouchConfirmBut() => Close(UIViewMessageEnum.Confirm, report: !isPopupUI);

    public virtual void TouchCancelBut() => Close(UIViewMessageEnum.Cancel, report: true);

    public virtual bool IsCanBack() => contCanvasGroup?.Interactable != false;

    /// <summary>What the back key does.</summary>
    public virtual void BackCloseUI() => TouchCloseBut();

    protected virtual void ExecuteTargetFun(UIViewMessageEnum closeType) => ExecuteTargetFun(closeType, 1, null);

    protected virtual void ExecuteTargetFun(UIViewMessageEnum closeType, int param, object? parObj)
    {
        // A handler node wins over the callback, and only the handler receives parObj.
        if (uiHandlerTarget is not null)
        {
            uiHandlerTarget.Send<IUIMessageHandler>(handler => handler.CloseUI(UIType, closeType, param, parObj));
        }
        else
        {
            callBack?.Invoke(closeType, param);
        }
    }

    protected virtual void BackLogic()
    {
        if (isNeedBack && BackKey.WasPressed && MyGameDataManager.Instance.BothTutorialsEnded()
            && MyUIBackManager.IsTopUI(UIType) && IsCanBack())
        {
            BackKey.Consume();
            BackCloseUI();
        }
    }

    protected override void Step(float delta) => BackLogic();

    /// <summary>Whether a button came too late, because the dialog is already closing.</summary>
    protected bool HasBeenClosed()
    {
        if (uiVisibleState == Closed)
        {
            Log.Info("has been closed");
        }

        return uiVisibleState == Closed;
    }

    protected void TryAddBack()
    {
        if (UIType != UIViewTypeEnum.Non)
        {
            MyUIBackManager.PushUI(UIType, isNeedBack);
        }
    }

    protected void RemoveBack()
    {
        if (UIType != UIViewTypeEnum.Non)
        {
            MyUIBackManager.RemoveUI(UIType);
        }
    }

    private void Close(UIViewMessageEnum result, bool report)
    {
        if (HasBeenClosed())
        {
            return;
        }

        // A queued popup skips this for the cross and for confirm; its handler hears PopupUIHide
        // from UIRealHide instead.
        if (report)
        {
            // Reported before HideUI, because hiding can end in ResetData, which clears the
            // handler, the callback and the parameters.
            ExecuteTargetFun(result);
        }

        HideUI();
    }
}
