/*
 * Sends the game's requests to the native layer and owns the instance that receives its answers. A
 * wrapper picks one of two class names, and NativeClass passes it on with a method name and
 * arguments to the registered INativeLayer. With no layer, or with a result of another type, the
 * caller gets the default, which the text getters turn into an empty string. Videos, purchases and
 * the server time are answered later, through invokeMetaCallback and MetaOrvel.
 */
namespace Plumtail.Game.Platform;

/// <summary>The game's side of the bridge to the native layer: the calls that go out and the messages that come back.</summary>
public sealed partial class MyPlatformManager
{
    public const string AndroidSdkManagerClass = "com.quillmoor.plumtailparlour.free.MySdkManager";
    public const string AndroidMyPurchaseUtilClass = "com.quillmoor.plumtailparlour.free.MyPurchaseUtil";

    public static MyPlatformManager Instance => App.Current.Single<MyPlatformManager>();

    public static NativeClass Android_SDK => new(AndroidSdkManagerClass);

    public static NativeClass Android_Purchase => new(AndroidMyPurchaseUtilClass);

    /// <summary>
    /// Goes to the layer's own OpenUrl instead of a named method, and does nothing when no layer is
    /// registered.
    /// </summary>
    public static void OpenURL(string? url) => App.Current.Find<INativeLayer>()?.OpenUrl(url);

    public static void BackPressed() => Android_SDK.CallStatic(NativeMethods.BackPressed);

    /// <summary>
    /// A missing layer reads as false here, the same as a real no.
    /// </summary>
    public static bool isTraditionalChinese() => Android_SDK.CallStatic<bool>(NativeMethods.IsTraditionalChinese);

    /// <summary>A value of the remote configuration; empty when the key is unknown.</summary>
    public static string GetFRCString(string key) => Android_SDK.CallStatic<string>(NativeMethods.GetRemoteString, key) ?? "";

    public static string GetStoreItemPrice(string sku) =>
        Android_Purchase.CallStatic<string>(NativeMethods.GetStoreItemPrice, sku) ?? "";

    public static void PurchaseInApp(string sku) => Android_Purchase.CallStatic(NativeMethods.PurchaseInApp, sku);

    public static void TrackAdjustEvent(string eventName) => Android_SDK.CallStatic(NativeMethods.TrackToken, eventName);

    public static void FireBaseEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Android_SDK.CallStatic(NativeMethods.Event, eventName);
        }
    }

    public static void FireBaseEventParam(string? eventName, int value)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Android_SDK.CallStatic(NativeMethods.EventWithValue, eventName, value);
        }
    }

    public static void FireBaseEventScreens(string? screenName)
    {
        if (!string.IsNullOrEmpty(screenName))
        {
            Android_SDK.CallStatic(NativeMethods.ScreenEvent, screenName);
        }
    }

    public static void FireBaseEventSelectItem(string? itemName, string? itemId)
    {
        // One filled text is enough to send the event; only a call with both empty is dropped.
        if (!string.IsNullOrEmpty(itemName) || !string.IsNullOrEmpty(itemId))
        {
            // The missing text goes out as an empty string, because DesktopNativeLayer casts the
            // second argument to a string.
            Android_SDK.CallStatic(NativeMethods.SelectItemEvent, itemName ?? "", itemId ?? "");
        }
    }
}
