/*
 * Holds the one language that the rest of the game reads through CurLanguageType. InitData settles
 * it on its first call, from the store or else from the system's language tag; until then it is
 * English. Pictures read it on their first frame, and those already registered with the scene's
 * control are told when the choice is not English.
 */
namespace Plumtail.Game.Core;

/// <summary>Chooses the language once at start-up: a saved choice, or else the system's language.</summary>
public sealed class LanguageManager
{
    public const string LanguageKey = "LanguageType";

    private const MyLanguageTypes defLanguage = MyLanguageTypes.En;

    private MyLanguageTypes curLanguageType = defLanguage;
    private bool isInit;

    public static LanguageManager Instance => App.Current.Single<LanguageManager>();

    public static MyLanguageTypes CurLanguageType => Instance.curLanguageType;

    /// <summary>The current scene's control, if it has one.</summary>
    public LanguageAssetControl? langCont => App.Current.Find<LanguageAssetControl>();

    public static string GetLanguageImageSuf(MyLanguageTypes lang) => lang switch
    {
        MyLanguageTypes.En => "_en",
        MyLanguageTypes.Zh => "_zh",
        MyLanguageTypes.ZhTw => "_zhtw",
        MyLanguageTypes.ViVn => "_vivn",
        _ => "",
    };

    /// <summary>
    /// The second part of the tag decides: "zh-Hant-HK" and "zh_TW" match, while "zh-Hans-TW" does
    /// not, because its second part is "hans".
    /// </summary>
    public static bool NamesTraditionalChinese(string tag) => PartsOf(tag) is ["zh", "hant" or "tw" or "hk" or "mo", ..];

    public void InitData()
    {
        if (!isInit)
        {
            isInit = true;
            InitLanguage();
        }
    }

    private void InitLanguage()
    {
        // Zero stands for no saved choice, so only a positive value keeps the system's language
        // from being consulted.
        int saved = App.Current.Store.GetInt(LanguageKey, 0);
        curLanguageType = saved > 0 ? (MyLanguageTypes)saved : FromSystem(App.Current.Host.SystemLanguage, AskWhichChinese);
        if (curLanguageType == MyLanguageTypes.ZhTw)
        {
            Theme.PreferTraditionalChinese();
        }
        if (curLanguageType != defLanguage)
        {
            langCont?.ChangeLanguage(curLanguageType);
        }
    }

    private static string[] PartsOf(string tag) => tag.ToLowerInvariant().Split('-', '_');

    /// <summary>The language for a system's language tag. A tag that names no script asks which Chinese it means.</summary>
    public static MyLanguageTypes FromSystem(string tag, Func<bool> isTraditionalChinese) => PartsOf(tag) switch
    {
        _ when NamesTraditionalChinese(tag) => MyLanguageTypes.ZhTw,
        ["zh", ..] => isTraditionalChinese() ? MyLanguageTypes.ZhTw : MyLanguageTypes.Zh,
        ["vi", ..] => MyLanguageTypes.ViVn,
        _ => defLanguage,
    };

    /// <summary>
    /// The answer stays false, which leads to simplified Chinese, unless the platform call
    /// completes and assigns it.
    /// </summary>
    private static bool AskWhichChinese()
    {
        bool isTraditional = false;
        Log.Guard(() => isTraditional = MyPlatformManager.isTraditionalChinese());
        return isTraditional;
    }
}
