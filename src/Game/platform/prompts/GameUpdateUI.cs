namespace Plumtail.Game.Platform;

/// <summary>Asks the player to update the game. Its parameter says whether the update is forced or only suggested.</summary>
public sealed partial class GameUpdateUI : UIViewBase
{
    public const int Forced = 1;
    public const int Suggested = 2;

    public void TouchUpdateGo() => MyPlatformManager.OpenURL(MyGameConstData.URL_appraise);

    public void TouchUpdateCancel() => TouchCancelBut();

    protected override void UINeedShow()
    {
        base.UINeedShow();
        var updateType = paramData;
        forceNode.SetActive(updateType == Forced);
        suggestNode.SetActive(updateType == Suggested);
        if (updateType is not (Forced or Suggested))
        {
            Log.Error("逻辑异常");
            UIRealHide();
        }
    }
}
