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
        int saved = App.Current.Store.GetInt(LanguageKey, 0);
        curLanguageType = saved > 0 ? (MyLanguageTypes)saved : FromSystem(App.Current.Host.SystemLanguage);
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

    private static MyLanguageTypes FromSystem(string tag) => PartsOf(tag) switch
    {
        _ when NamesTraditionalChinese(tag) => MyLanguageTypes.ZhTw,
        ["zh", ..] => AskWhichChinese(),
        ["vi", ..] => MyLanguageTypes.ViVn,
        _ => defLanguage,
    };

    private static MyLanguageTypes AskWhichChinese()
    {
        bool isTraditional = false;
        Log.Guard(() => isTraditional = MyPlatformManager.isTraditionalChinese());
        return isTraditional ? MyLanguageTypes.ZhTw : MyLanguageTypes.Zh;
    }
}
