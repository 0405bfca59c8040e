namespace Plumtail.Game.Core;

/// <summary>
/// Opens the shared dialogs in whichever play scene is showing. Where there is no such dialog, nothing happens.
/// </summary>
public static class MyUIStaticManager
{
    public static void OpenWordTipsUI(string key) => Find(UIViewTypeEnum.WordTips)?.OpenUIWithString(key);

    /// <summary>Opens the word tip with words that are already put together, under the key of the tip they come from.</summary>
    public static void OpenWordTipsWords(string key, string words) => (Find(UIViewTypeEnum.WordTips) as WordTipsUI)?.OpenWords(key, words);

    /// <summary>Takes a word tip off the screen at once, when what it says is over.</summary>
    public static void PutAwayWordTips() => Find(UIViewTypeEnum.WordTips)?.PutAway();

    public static void OpenImageTipsUI(int type, int param2 = 0) => Find(UIViewTypeEnum.ImageTips)?.OpenUI(type, param2);

    /// <summary>Opens the image tip over the thing that it is about.</summary>
    public static void OpenImageTipsUIOver(Node thing, int type) => (Find(UIViewTypeEnum.ImageTips) as ImageTipsUI)?.OpenOver(thing, type);

    public static void OpenTaskRewardUI() => Find(UIViewTypeEnum.TaskReward)?.OpenUI();

    public static void OpenADSkipUI(Action<UIViewMessageEnum, int>? cb) => Find(UIViewTypeEnum.ADSkip)?.OpenUI(cb);

    public static void OpenGetClothesUI(int param, bool isNew, Action<UIViewMessageEnum, int>? cb) =>
        OpenGetClothesUIList([param], [isNew], cb);

    public static void OpenGetClothesUIList(List<int> clothIDList, List<bool> isNewList, Action<UIViewMessageEnum, int>? cb) =>
        Find(UIViewTypeEnum.GetClothes)?.OpenUIWithObj(clothIDList, isNewList, cb);

    public static void OpenPaymentStoreUI() => Find(UIViewTypeEnum.PaymentStore)?.OpenUI();

    public static void OpenPaymentGuideUI(int formType) => Find(UIViewTypeEnum.PaymentGuide)?.OpenUI(formType);

    private static UIViewBase? Find(UIViewTypeEnum type) => PlayScene.Current?.Find(type);
}
