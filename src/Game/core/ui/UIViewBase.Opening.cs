namespace Plumtail.Game.Core;

public abstract partial class UIViewBase
{
    protected Node? uiHandlerTarget;
    protected Action<UIViewMessageEnum, int>? callBack;
    protected int paramData;
    protected int param2Data;
    protected string? paramString;
    protected object? parObjData;
    protected object? parObjData2;
    protected bool isPopupUI;
    protected bool isOpenTemp;

    /// <summary>The video button has been pressed in this opening.</summary>
    protected bool isClickADButtonMult;

    public virtual void OpenUIHandler(Node uiHaTarget) => OpenUIHandler(0, -1, uiHaTarget);

    public virtual void OpenUIHandler(int param, int param2, Node uiHaTarget) =>
        Open(() => (paramData, param2Data, uiHandlerTarget) = (param, param2, uiHaTarget));

    public virtual void OpenUI(Action<UIViewMessageEnum, int>? cb = null) => OpenUI(0, cb);

    public virtual void OpenUI(int param, Action<UIViewMessageEnum, int>? cb = null) => OpenUI(param, 0, cb);

    public virtual void OpenUI(int param, int param2, Action<UIViewMessageEnum, int>? cb = null) =>
        Open(() => (paramData, param2Data, callBack) = (param, param2, cb));

    public virtual void OpenUIWithObj(object? parObj, object? parObj2, Action<UIViewMessageEnum, int>? cb = null) =>
        Open(() => (parObjData, parObjData2, callBack) = (parObj, parObj2, cb));

    public virtual void OpenUIWithString(string param, Action<UIViewMessageEnum, int>? cb = null) =>
        Open(() => (paramString, callBack) = (param, cb));

    /// <summary>Opens the dialog as one of a queue, whose handler is told when it has hidden.</summary>
    public virtual void OpenPopupUI(int param, Node uiHaTarget) =>
        Open(() => (paramData, isPopupUI, uiHandlerTarget) = (param, true, uiHaTarget));

    /// <summary>Opens the dialog only to warm it up: no banner, no place in the back lists.</summary>
    public virtual void OpenTempUI(int param) => Open(() => (isOpenTemp, paramData) = (true, param));

    protected virtual void ResetData()
    {
        (uiHandlerTarget, callBack) = (null, null);
        (paramData, param2Data, paramString, parObjData, parObjData2) = (0, 0, null, null, null);
        isClickADButtonMult = isPopupUI = isOpenTemp = false;
    }

    protected virtual void ClearData() => ResetData();

    /// <summary>Sends the event of a press on the video button, once in an opening.</summary>
    protected void CountVideoPress(StatisticsTypeEnums pressEvent)
    {
        if (!isClickADButtonMult)
        {
            isClickADButtonMult = true;
            StatisticsManager.Instance.Event(pressEvent);
        }
    }

    private void Open(Action storeParameters)
    {
        ResetData();
        storeParameters();
        UINeedShow();
    }
}
