namespace Plumtail.Game.Core;

/// <summary>Receives the results of the dialogs that were opened with its node as their handler.</summary>
public interface IUIMessageHandler
{
    void CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj);
}
