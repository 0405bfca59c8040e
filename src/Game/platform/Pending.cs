// TODO(platform): these bodies wait for the player data.
namespace Plumtail.Game.Platform
{
    /// <summary>
    /// One instance serves the app, fetched through App.Current.Single. The checks answer with
    /// constants, so their results do not depend on the arguments.
    /// </summary>
    public sealed class AdvManager
    {
        public const int VideoRewarded = 1, VideoFailed = 2;
        public static AdvManager Instance => App.Current.Single<AdvManager>();
        /// <summary>
        /// True for whatever name is passed; ad is not read.
        /// </summary>
        public static bool HasVideo(string ad) => true;
        public static void ResetDelayCheck() { }
        /// <summary>
        /// Returns at once and invokes neither callback, so nothing placed in complete is run from
        /// here.
        /// </summary>
        public void CheckAndPlayAD(Action<int>? complete, Action<bool>? beforePlayCb = null) { }
        public bool CheckShowInterstitial(string type) => false;
        public bool CheckShowBanner(int UIType, bool isMiniGame) => false;
        public bool CheckShowBannerByString(string type, bool isMiniGame) => false;
        /// <summary>
        /// MiniLoadingForm calls this whenever it is shown and MiniGameScene when it is destroyed,
        /// so it must accept a call with no banner up.
        /// </summary>
        public void HideBanner() { }
        internal void FinishVideo(int result) { }
        internal static void CountPlayedVideo() { }
    }

    public static class MyPaymentManager
    {
        public const int maxMoonPackDay = 30;
        public static void PaymentUpdate() { }
        public static void PurchaseItemSuccess(string sku) { }
        public static void PurchaseFail(string code) { }
    }
}

namespace Plumtail.Game.SharedUi
{
    public sealed partial class RedTipsManager
    {
        public void InitData() { }
        public void ChuanYiFu(int cohID) { }
        public void CYFCat(int catID) { }
    }

    public sealed class TaskMananger
    {
        /// <summary>
        /// Resolved through the app at each access, so no static field here holds the instance.
        /// </summary>
        public static TaskMananger Instance => App.Current.Single<TaskMananger>();
        public void InitData() { }
        public void TaskEvent(TaskEventTypeEnum type) { }
    }
}
