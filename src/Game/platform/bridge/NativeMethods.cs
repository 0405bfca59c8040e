/*
 * Holds the method names shared by the callers and the layer that answers them.
 * DesktopNativeLayer.Call switches on these values and throws MissingMethodException for one
 * without a case, so a new name needs a case there too.
 */
namespace Plumtail.Game.Platform;

/// <summary>The names under which the native layer is called.</summary>
public static class NativeMethods
{
    public const string BackPressed = "backPressed";
    public const string UpdateServerTime = "updateServerTime";
    public const string IsTraditionalChinese = "isTraditionalChinese";
    public const string GetRemoteString = "getFRCString";
    public const string TrackToken = "trackAdjustEvent";
    public const string Event = "fireBaseEvent";
    public const string EventWithValue = "fireBaseEventParam";
    public const string ScreenEvent = "fireBaseEventScreens";
    public const string SelectItemEvent = "fireBaseEventSelectItem";
    public const string GetStoreItemPrice = "getStoreItemPrice";
    public const string PurchaseInApp = "purchaseInApp";
    /// <summary>
    /// Answers at once with a boolean; the video's outcome follows as ZR_VIDEO_End or
    /// ZR_VIDEO_Fail.
    /// </summary>
    public const string CheckAndShowVideo = "checkAndShowVideo";
    public const string ShowInterstitial = "showInterstitial";
    public const string ShowBanner = "showBanner";
    public const string HideBanner = "hideBanner";
}
