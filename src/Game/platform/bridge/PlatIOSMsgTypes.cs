namespace Plumtail.Game.Platform;

/// <summary>
/// The codes of the native layer's messages. The high hexadecimal digits name a group, the low ones count in it.
/// </summary>
public static partial class PlatIOSMsgTypes
{
    /// <summary>The rewarded video failed or was left early.</summary>
    public const int ZR_VIDEO_Fail = 0x200004;

    /// <summary>The rewarded video was watched to its end.</summary>
    public const int ZR_VIDEO_End = 0x200005;

    /// <summary>The payload is the product id.</summary>
    public const int ZR_ONPURCHASESUCCESS = 0x511119;

    /// <summary>The payload is the reason.</summary>
    public const int ZR_ONPURCHASE_FAIL = 0x511120;

    public const int ZR_GET_ITEM_PRICE = ZR_ONPURCHASE_FAIL;

    /// <summary>The payload is the server's time.</summary>
    public const int ZR_GET_TIME_CB = 0xF00003;
}
