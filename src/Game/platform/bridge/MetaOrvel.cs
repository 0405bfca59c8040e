using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>Hands each native message, a decimal code, a comma and a payload, to the handler of its code.</summary>
public static class MetaOrvel
{
    public static void invokeMetaCallback(string? msg)
    {
        // An ordinary message is no fault, and an error line for each would bury the real ones.
        Log.Info($"native message: {msg}");
        if (string.IsNullOrEmpty(msg))
        {
            return;
        }

        var comma = msg.IndexOf(',');
        if (comma < 0 || !int.TryParse(msg.AsSpan(0, comma), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            Log.Error($"native message without a code: {msg}");
            return;
        }

        var platform = MyPlatformManager.Instance;
        Action<string>? handler = code switch
        {
            PlatIOSMsgTypes.ZR_VIDEO_Fail => platform.OnAdShowFileComplete,
            PlatIOSMsgTypes.ZR_VIDEO_End => platform.OnAdRewaordComplete,
            PlatIOSMsgTypes.ZR_ONPURCHASESUCCESS => platform.PurchaseSuccess,
            PlatIOSMsgTypes.ZR_ONPURCHASE_FAIL => platform.PurchaseFail,
            PlatIOSMsgTypes.ZR_GET_TIME_CB => platform.UpdateServerTimeCB,
            _ => null,
        };
        handler?.Invoke(msg[(comma + 1)..]);
    }
}
