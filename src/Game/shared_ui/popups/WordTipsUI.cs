namespace Plumtail.Game.SharedUi;

/// <summary>A line of advice that floats up for a moment.</summary>
public sealed partial class WordTipsUI : UIViewBase
{
    protected override void UINeedShow()
    {
        base.UINeedShow();

        // A tip is not in the player's way, so the back key goes on to the dialog under it.
        RemoveBack();
        if (MyJsonConfigManager.Instance.GetTiShiYu(paramString ?? "") is { Length: > 0 } tip)
        {
            tipText.SetText(tip);
        }
        else
        {
            Log.Error("not found tishiyu!  key:" + paramString);
            UIRealHide();
        }
    }
}
