/*
 * Answers the game's native calls on a desktop. Call looks only at the method name: it returns a
 * value at once, writes to the journal, switches the banner, or queues a card through Offer.
 * LateStep shows the queued cards one by one and passes the player's answer to the callback given
 * with the card. Video and purchase answers then go through Send to MyPlatformManager, in the same
 * coded form that a phone would use.
 */
using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>
/// The phone's services on a desktop, with no network at all: a cat nap stands in for a video, the store takes no money,
/// and analytics stay in the player's own folder.
/// </summary>
public sealed partial class DesktopNativeLayer : Component, INativeLayer
{
    private const int AboveEverything = 1000;

    private readonly DesktopServices services;
    private readonly DesktopSettings settings;
    private readonly EventJournal journal;
    private readonly BannerStrip banner;

    private DesktopNativeLayer(DesktopServices services)
    {
        this.services = services;
        settings = DesktopSettings.Parse(services.Settings);
        journal = new EventJournal(services.Events);
        Node.With(new Canvas(AboveEverything)).Holding(banner = new BannerStrip().Hidden());
        // The request list is a field initialiser, so it already exists here; the notice waits in
        // it until LateStep can show it.
        if (settings.IsBroken)
        {
            Tell("NoticeBrokenSettings");
        }
    }

    /// <summary>
    /// Makes this the running app's native layer. Call it before the first frame, so that it hears the back key first.
    /// </summary>
    public static void Install(DesktopServices services)
    {
        var layer = new DesktopNativeLayer(services);
        App.Current.Register<INativeLayer>(layer);
        App.Current.Register(layer.settings.Links);
        App.Current.Scenes.KeepAcrossScenes(layer);
    }

    public object? Call(string className, string method, params ReadOnlySpan<object> arguments)
    {
        // Copied out of the span because the lambdas below cannot capture a span. It is empty when
        // there is no first argument or when that is not a string.
        var text = arguments is [string first, ..] ? first : "";
        switch (method)
        {
            case NativeMethods.GetRemoteString: return settings.RemoteConfig.GetValueOrDefault(text, "");
            case NativeMethods.GetStoreItemPrice: return DemoPrices.Of(MyPaymentManager.GetItemTypeByTag(text));
            case NativeMethods.IsTraditionalChinese: return IsTraditionalChinese();
            // False means that a nap card is already waiting or on show; the new callback is then
            // dropped.
            case NativeMethods.CheckAndShowVideo: return Offer(() => new NapCard(), OnVideoOver);
            case NativeMethods.ShowInterstitial: Offer(() => new BreakCard()); break;
            case NativeMethods.PurchaseInApp: Offer(() => new PurchaseSheet(text), isBought => OnCheckout(text, isBought)); break;
            // The combined assignment lets a declined card leave an earlier request to quit in
            // place.
            case NativeMethods.BackPressed: Offer(() => new LeaveCard(), leaves => App.Current.QuitRequested |= leaves); break;
            case NativeMethods.ShowBanner: banner.SetActive(true); break;
            case NativeMethods.HideBanner: banner.SetActive(false); break;
            case NativeMethods.UpdateServerTime: SendTimeSoon(); break;
            case NativeMethods.TrackToken: journal.Write("token", text); break;
            case NativeMethods.Event: journal.Write("event", text); break;
            // This unboxes, so the second argument must be exactly an int; a boxed long would
            // throw.
            case NativeMethods.EventWithValue: journal.Write("event", text, (int)arguments[1]); break;
            case NativeMethods.ScreenEvent: journal.Write("screen", text); break;
            case NativeMethods.SelectItemEvent: journal.Write("select", text, (string)arguments[1]); break;
            // The class name serves only this error, so a method name must mean the same for both
            // native classes.
            default: throw new MissingMethodException(className, method);
        }

        return null;
    }

    /// <summary>
    /// A null or relative address fails TryCreate and gets the same notice as a wrong scheme. Uri
    /// lowers the scheme's case, so HTTPS passes too.
    /// </summary>
    public void OpenUrl(string? url)
    {
        // Anything but a web address could make the system run a program or open a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Info($"not a web address: \"{url}\"");
            Tell("NoticeNoAddress");
        }
        else if (!services.OpenBrowser(address))
        {
            Tell("NoticeNoBrowser");
        }
    }

    private static bool IsTraditionalChinese() => LanguageManager.NamesTraditionalChinese(App.Current.Host.SystemLanguage);

    /// <summary>
    /// The comma stays even without a payload, since MetaOrvel rejects a message that lacks one: a
    /// watched video is sent as "2097157,".
    /// </summary>
    private static void Send(int code, string payload = "") =>
        MyPlatformManager.Instance.invokeMetaCallback(string.Create(CultureInfo.InvariantCulture, $"{code},{payload}"));

    private static void OnVideoOver(bool wasWatched) =>
        Send(wasWatched ? PlatIOSMsgTypes.ZR_VIDEO_End : PlatIOSMsgTypes.ZR_VIDEO_Fail);

    private static void OnCheckout(string sku, bool isBought)
    {
        if (isBought)
        {
            Send(PlatIOSMsgTypes.ZR_ONPURCHASESUCCESS, sku);
        }
        else
        {
            // The payload here is the reason, not the product id that a success carries.
            Send(PlatIOSMsgTypes.ZR_ONPURCHASE_FAIL, MyPaymentManager.CanceledCode);
        }
    }

    /// <summary>
    /// The time is read when the callback runs, not when it is asked for. It is the local clock, in
    /// a text that UpdateServerTimeCB must be able to parse.
    /// </summary>
    private void SendTimeSoon() =>
        After(0, static () => Send(PlatIOSMsgTypes.ZR_GET_TIME_CB, TimeUtil.GetTimeStringByFormat(TimeUtil.LocalNow)));
}
