/*
 * Names message codes that MetaOrvel has no handler for, in the same class as the handled ones. A
 * message with such a code is logged, matches no case and ends there without an error. The codes
 * are written in hexadecimal but arrive in decimal, so ZR_HAS_VIDEO, 0x200006, would come as
 * 2097158 before the comma. The compiler rejects a repeated name but accepts a repeated value, so
 * a new code must be compared with both sets.
 */
namespace Plumtail.Game.Platform;

// Codes that a native layer may use among its own modules. The game neither sends nor answers them.
public static partial class PlatIOSMsgTypes
{
    // Set-up
    public const int ZR_INIT_PLUGIN = 0x111101;
    public const int ZR_SET_PRIVACY = 0x111102;
    public const int ZR_INIT_WITHOUTGDPR = 0x111103;
    public const int ZR_GET_IS_INITIALIZED = 0x111104;
    public const int ZR_LOAD_ADS = 0x111105;

    // Rewarded video and banner
    public const int ZR_HAS_VIDEO = 0x200006;
    /// <summary>
    /// The game asks for a video by the method name checkAndShowVideo, not by this code. The two
    /// outcomes it handles sit just below this run, at 0x200004 and 0x200005.
    /// </summary>
    public const int ZR_SHOW_VIDEO = 0x200007;
    public const int ZR_VIDEO_START = 0x200008;
    public const int ZR_SHOW_BANNER = 0x200009;
    public const int ZR_HIDE_BANNER = 0x20000A;
    public const int ZR_HAS_BANNER = 0x20000B;

    // Interstitial
    public const int ZR_HAS_INTERSTITIAL = 0x210001;
    public const int ZR_SHOW_INTERSTITIAL = 0x210002;
    public const int ZR_INTERSTITIAL_START = 0x210003;
    /// <summary>
    /// Ends in the same digits as ZR_VIDEO_Fail, 0x200004; only the group digits, 0x21 against
    /// 0x20, keep the two apart.
    /// </summary>
    public const int ZR_ADVIDEO_SHOWFILE = 0x210004;

    // Statistics
    public const int ZR_STATISTICS_INIT = 0x300001;

    // Attribution
    public const int ZR_SET_ADJUST_WITH_APPTOKEN = 0xA00001;
    public const int ZR_INIT_APPSFLYER = 0xA00002;

    // Device
    public const int ZR_GET_CHECK_CTRL = 0xB00001;
    public const int ZR_SET_AUTO_ROTATE_ENABLE = 0xB00002;
    public const int ZR_GET_AREA_CODE = 0xB00003;
    public const int ZR_SET_PUSH_ENABLE = 0xB00004;
    public const int ZR_SET_GA_ENABLE = 0xB00005;
    public const int ZR_INIT_SILENCE_PUSH = 0xB00006;
    public const int ZR_SEND_EMAIL = 0xB00007;

    // Debugging
    public const int ZR_CLEAR_DEBUG_HELPER = 0xC00001;

    // Rating and privacy
    public const int ZR_RATE = 0xD00001;
    /// <summary>
    /// TrackAdjustEvent does not use this code; it calls trackAdjustEvent by name.
    /// </summary>
    public const int ZR_TRACK_WITH_TOKEN = 0xD00002;
    public const int ZR_GET_GDPR_INFO = 0xD00003;
    public const int ZR_IS_CHILD_FACEBOOK = 0xD00004;
    public const int ZR_IS_GET_APP_INSTALL_TIME = 0xD00005;
    public const int ZR_IS_GET_APP_USE_TIME = 0xD00006;
    public const int ZR_SHOW_GDPR = 0xD00007;

    // Advertising identity
    public const int ZR_GET_IDFA = 0xE00001;
    public const int ZR_GET_NETWORK_TYPE = 0xE00002;
    public const int ZR_FORCE_TO_CLOSE_AD = 0xE00003;

    // Time
    public const int ZR_SET_SESSION_IDLE_LIMIT = 0xF00001;
    /// <summary>
    /// The next number, 0xF00003, is taken by ZR_GET_TIME_CB, whose payload sets the game's clock.
    /// The request itself goes out by name, as updateServerTime.
    /// </summary>
    public const int ZR_GET_TIME = 0xF00002;

    // Purchases
    public const int ZR_PURCHASE_INIT = 0x511101;
    public const int ZR_VALIDATE_PRODUCTID = 0x511102;
    public const int ZR_PURCHASE_PURCHASE = 0x511103;
    public const int ZR_PURCHASE_PURCHASE_VERIFY = 0x511104;
    public const int ZR_SUB_QUERY = 0x511105;
    public const int ZR_SUB_ANDPURCHASE_RESTORE = 0x511106;
    public const int ZR_CAN_MAKE_PAYMANTS = 0x511107;
    /// <summary>
    /// The same group also holds 0x511119 and 0x511120, which MetaOrvel hands to the purchase
    /// handlers. A code added here must avoid both.
    /// </summary>
    public const int ZR_ONMISSINGORDER = 0x511108;

    // Analytics, feedback, remote configuration and sharing
    public const int ZR_FIREBASE_PARAMEVENT = 0x611101;
    public const int ZR_FIREBASE_EVENT = 0x611102;
    public const int ZR_ADJUST_PARAMEVENT = 0x611103;
    public const int ZR_GA_EVENT = 0x611104;
    public const int ZR_FACEBOOK_PARAMEVENT = 0x611105;
    public const int ZR_ADJUSTENVIRONMENTTYPE = 0x611106;
    public const int ZR_ADJUST_ATT = 0x611107;
    public const int ZR_ADJUST_ATT_COMPLETE = 0x611108;
    public const int ZR_GETSTATE_ATT = 0x611109;
    /// <summary>
    /// The count is hexadecimal, so 0x61110A follows 0x611109. The number 0x611110 comes six places
    /// later and belongs to ZR_FIREBASE_GET_CONFIG.
    /// </summary>
    public const int FEEDBACK = 0x61110A;
    public const int ZR_HAS_FOLLOW_TASK_FOR_FEATURE = 0x61110B;
    public const int ZR_CLICK_FOLLOW_TASK_FOR_FEATURE = 0x61110C;
    public const int Vibrator = 0x61110D;
    public const int ZR_FIREBASE_GETDEFULCONFIG = 0x61110E;
    public const int ZR_FIREBASE_GETDEFULCONFIGCOMPLETE = 0x61110F;
    public const int ZR_FIREBASE_GET_CONFIG = 0x611110;
    public const int ZR_SHARE_PLATFORMCHECK = 0x611111;
    public const int ZR_SHARE_PLATFORM = 0x611112;

    // Event tracking
    public const int ZR_EAS_GAMELAUNCH = 0x811101;
    public const int ZR_EAS_GAMEEXIT = 0x811102;
    public const int ZR_EAS_SHOP_ENTER = 0x811103;
    public const int ZR_EAS_SHOP_RESULT = 0x811104;
    public const int ZR_EAS_SHOP_TARGET = 0x811105;
    public const int ZR_EAS_ADS_VIDEO = 0x811106;
    public const int ZR_EAS_PURCHASE = 0x811107;
    public const int ZR_EAS_RESOURCES_GET = 0x811108;
    public const int ZR_EAS_RESOURCES_USE = 0x811109;
    public const int ZR_EAS_CHEFSKILL = 0x81110A;
    public const int ZR_EAS_ACTIVITY_PROGESS = 0x81110B;
    public const int ZR_EAS_USER_PURCHASE_COST = 0x81110C;
    public const int ZR_EAS_USER_PURCHASE_COUNT = 0x81110D;
    public const int ZR_EAS_USER_FIRSTPURCHASE_LEVEL = 0x81110E;
    public const int ZR_EAS_USER_FIRSTPURCHASE_TIMER = 0x81110F;
    /// <summary>
    /// Follows 0x81110F directly: in a message the two would read 8458511 and 8458512.
    /// </summary>
    public const int ZR_EAS_USER_FIRSTPURCHASE_SCENCE = 0x811110;
    public const int ZR_EAS_USER_FIRESTUSEPROP_LEVEL = 0x811111;
    public const int ZR_EAS_USER_UNLOCKMAXLEVEL = 0x811112;
    public const int ZR_EAS_USER_FIRSTPURCHASE_TYPE = 0x811113;
    public const int ZR_EAS_SPECIALTARGET_TRIGGER = 0x811114;
    public const int ZR_EAS_TESTDEVICE = 0x811115;
    public const int ZR_EAS_USERTAG_RPURCHASE = 0x811116;
    public const int ZR_EAS_EXPORTDBDATA = 0x811117;

    // Sound and tools
    public const int ZR_PAUSEALLAUDIO = 0x999901;
    public const int ZR_RESUMEALLAUDIO = 0x999902;
    /// <summary>
    /// MyPlatformManager.OpenURL reaches the layer through INativeLayer.OpenUrl, so no message with
    /// this code is involved.
    /// </summary>
    public const int ZR_OPENURL = 0x999903;
    public const int ZR_ISIPHONEX = 0x999904;
    public const int ZR_SHOW_TEST_TOOLS = 0x999905;
    public const int TEST = 0x999906;
}
