/*
 * Owns the table objects and fills them in InitData, which must run before the lookups in the
 * other parts of the class are of use. For each file, Load fetches the text from the app's assets
 * and hands it to the Load method of the matching table, which parses it and keeps the result.
 * Problems are logged rather than thrown for a missing file, and the remaining files are still
 * read.
 */
namespace Plumtail.Game.Core;

/// <summary>
/// Holds every designer's table for the whole run and answers the lookups on them. A table whose file is missing
/// stays empty: its rows are then null, its ids -1 and its lists empty.
/// </summary>
public sealed partial class MyJsonConfigManager
{
    /// <summary>
    /// Loading fills these objects in place and never replaces them, so a reference to a table
    /// stays good. A Rows array taken before loading does not: Table.Load puts a new array in its
    /// place.
    /// </summary>
    public readonly CJSOGameConst gameConst = new();
    public readonly CJSOMaoXiangShengJi maoXiangShengJi = new();
    public readonly CJSOHeChengMao heChengMao = new();
    public readonly CJSOMaoJiaShengJi maoJiaShengJi = new();
    public readonly CJSOHeChengShengJi heChengShengJi = new();
    public readonly CJSOFuZhuang fuZhuang = new();
    public readonly CJSORenWuDongHua renWuDongHua = new();
    public readonly CJSOTaoZhuangMao taoZhuangMao = new();
    public readonly CJSOTaoZhuang taoZhuang = new();
    public readonly CJSOFuZhuangShangCheng fuZhuangShangCheng = new();
    public readonly CJSOFuZhuangShouCangJiangLi fuZhuangShouCangJiangLi = new();
    public readonly CJSOTutorial tutorial = new();
    public readonly CJSOV2Tutorial v2Tutorial = new();
    public readonly CJSOChouJiang chouJiang = new();
    public readonly CJSOAdSuit adSuit = new();
    public readonly CJSODressRewardPerDay dressRewardPerDay = new();
    public readonly CJSOMiniExchange miniExchange = new();
    public readonly CJSOMiniRoom miniRoom = new();
    public readonly CJSOMiniRoomDecorate miniRoomDecorate = new();
    public readonly CJSOMiniJumpReward miniJumpReward = new();
    public readonly CJSOMiniJumpItemReward miniJumpItemReward = new();
    public readonly CJSOWLFuZhuangMing wlFuZhuangMing = new();
    public readonly CJSOWLHCMaoMing wlHCMaoMing = new();
    public readonly CJSOWLTaoZhuangMing wlTaoZhuangMing = new();
    public readonly CJSOWLTaoZhuangMaoMing wlTaoZhuangMaoMing = new();
    public readonly CJSOWLUIWenZi wlUIWenZi = new();
    public readonly CJSOWLTiShiYu wlTiShiYu = new();
    public readonly CJSOJSShengJi jSShengJi = new();
    public readonly CJSOQianDao qianDao = new();
    public readonly CJSOShangCheng shangCheng = new();
    public readonly CJSOYouXiYinDao youXiYinDao = new();
    public readonly CJSOClickTimeUpgrade clickTimeUpgrade = new();
    public readonly CJSOZhuanPanReward zhuanPanReward = new();

    private bool isInit;

    /// <summary>
    /// Asked of App.Current at every use instead of being kept in a static field, so it follows
    /// whichever app is current.
    /// </summary>
    public static MyJsonConfigManager Instance => App.Current.Single<MyJsonConfigManager>();

    public void InitData()
    {
        if (isInit)
        {
            return;
        }

        // Set before the loading, not after, so a later call returns at once even if files were
        // missing; nothing is retried.
        isInit = true;
        // The one JSON file. Without it the constants keep their built-in values, such as 0.7 for
        // BuyCatDiscountPro and 0 for those with no initial value.
        Load("GameConst.json", gameConst.Load);
        // File and table are paired by hand here. TableReader matches columns to the row's fields
        // by name, so a wrong pairing usually shows up as a missing column in the log and an empty
        // table.
        Load("MaoXiangShengJi.csv", maoXiangShengJi.Load);
        Load("HeChengMao.csv", heChengMao.Load);
        Load("MaoJiaShengJi.csv", maoJiaShengJi.Load);
        Load("HeChengShengJi.csv", heChengShengJi.Load);
        Load("FuZhuang.csv", fuZhuang.Load);
        Load("RenWuDongHua.csv", renWuDongHua.Load);
        Load("TaoZhuangMao.csv", taoZhuangMao.Load);
        Load("TaoZhuang.csv", taoZhuang.Load);
        Load("FuZhuangShangCheng.csv", fuZhuangShangCheng.Load);
        Load("FuZhuangShouCangJiangLi.csv", fuZhuangShouCangJiangLi.Load);
        Load("Tutorial.csv", tutorial.Load);
        Load("V2Tutorial.csv", v2Tutorial.Load);
        Load("ChouJiang.csv", chouJiang.Load);
        Load("AdSuit.csv", adSuit.Load);
        Load("DressRewardPerDay.csv", dressRewardPerDay.Load);
        Load("JSShengJi.csv", jSShengJi.Load);
        Load("MiniExchange.csv", miniExchange.Load);
        Load("MiniRoom.csv", miniRoom.Load);
        Load("MiniRoomDecorate.csv", miniRoomDecorate.Load);
        Load("MiniJumpReward.csv", miniJumpReward.Load);
        Load("MiniJumpItemReward.csv", miniJumpItemReward.Load);
        Load("WLFuZhuangMing.csv", wlFuZhuangMing.Load);
        Load("WLHCMaoMing.csv", wlHCMaoMing.Load);
        Load("WLTaoZhuangMing.csv", wlTaoZhuangMing.Load);
        Load("WLTaoZhuangMaoMing.csv", wlTaoZhuangMaoMing.Load);
        Load("WLUIWenZi.csv", wlUIWenZi.Load);
        Load("WLTiShiYu.csv", wlTiShiYu.Load);
        Load("QianDao.csv", qianDao.Load);
        Load("ShangCheng.csv", shangCheng.Load);
        Load("YouXiYinDao.csv", youXiYinDao.Load);
        Load("ClickTimeUpgrade.csv", clickTimeUpgrade.Load);
        Load("ZhuanPanReward.csv", zhuanPanReward.Load);
    }

    private static void Load(string file, Action<string, string> read)
    {
        // Only null counts as missing. An empty file still goes to its reader, which reports it in
        // its own way: gameConst.Load, for one, catches the JsonException and logs it.
        if (App.Current.Assets.ReadText("tables/" + file) is { } text)
        {
            read(file, text);
        }
        else
        {
            Log.Error($"The table {file} is missing");
        }
    }
}
