namespace Plumtail.Game.Platform;

public sealed partial class MyPlatformManager
{
    /// <summary>Where every message of the native layer arrives.</summary>
    public void invokeMetaCallback(string? msg) => MetaOrvel.invokeMetaCallback(msg);

    public void OnAdRewaordComplete(string info)
    {
        AdvManager.Instance.FinishVideo(AdvManager.VideoRewarded);
        AdvManager.CountPlayedVideo();
    }

    public void OnAdShowFileComplete(string info) => AdvManager.Instance.FinishVideo(AdvManager.VideoFailed);

    public void PurchaseSuccess(string sku) => MyPaymentManager.PurchaseItemSuccess(sku);

    public void PurchaseFail(string code) => MyPaymentManager.PurchaseFail(code);

    // A native layer may also call these three by name. The game has nothing to do on them.
    public void OnAdShowComplete(string info)
    {
    }

    public void OnInterstitialShowComplete(string info)
    {
    }

    public void AToUGetTimeByServer(string time)
    {
    }

    /// <summary>Lets the native layer write to the game's log.</summary>
    public void PlatToOrvel(string str) => Log.Error($"orvel: {str}");
}
