/*
 * Pins the exact form in which progress is stored, so that a change to a key, a field name, the
 * field order or a value's type fails here. The tests drive a CoreRun: they change state through
 * its Player or Data, save by SaveData() or by quitting, and read back what the disk holds. The
 * last test goes the other way and loads an incomplete record.
 */
namespace Plumtail.Game.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// The JSON is wrapped for reading and joined again before the comparison, so a row may break
    /// only where the stored text has no space, and must not end in one.
    /// </summary>
    [Theory]
    [InlineData("userGameData", """
        {"tutorialStep":-1,"tutorialEnd":false,"buyCounts":[{"cLv":2,"bCt":1}],
        "hasSprs":[{"ind":3,"st":2,"sl":1},{"ind":4,"st":2,"sl":1}],"haveCatMaxLevel":1,"buildCatBoxLevel":1,
        "buildHeartLevel":0,"userLevel":1,"coinCount":0,"heartCount":0,"starCount":0,"awardCount":1,"haveMaoJiaUnlockLv":0,
        "haveMaoJiaCount":6,"newestProduceTime":0,"newestBoxTime":0,"lastCatCreateStartTime":0,"lastAutoCompoundStartTime":0,
        "lastDoubleGoldStartTime":0,"lastBuyCatDiscountStartTime":0,"wearCoh":[{"par":9,"cID":1}],"hasCohID":[1],
        "hasSuitCatID":[],"collectionAwardIndex":0,"lastSignDate":0,"signDayNum":0,"loginDayNum":0,"audioBG":true,
        "audioEffect":true,"playADCount":0,"clickTimeLevel":1}
        """)]
    [InlineData("userStastiData", """
        {"buyCloCount":0,"maxAward":0,"openGameCount":1,"firstToGame":true,"firstClickStart":true,"firstEnterTime":0,
        "lastCheckRetentionDay":0,"sumLookADCount":0,"buyCatCount":0,"useClothing":0,"clickOpeToSuit":0,"clickShopToSuit":0,
        "clickSuitToOpe":0,"sumGetAwardCount":0,"sumUseAwardCount":0,"clickClothInfoGoTo":0}
        """)]
    [InlineData("userTaskData", """
        {"finishTaskId":0,"CatCompound":0,"SumCatCompound":0,"BuyCat":0,"SumBuyCat":0,"ClickCageBuild":0,
        "SumClickCageBuild":0,"CommonDraw":0,"SumCommonDraw":0,"OpenTreasureBox":0,"SumOpenTreasureBox":0,
        "OpenAiXinZhuanPan":0,"SumOpenAiXinZhuanPan":0,"OpenMaoBoHe":0,"SumOpenMaoBoHe":0,"BuyClothing":0,
        "SumBuyClothing":0,"UseClothing":0,"SumUseClothing":0}
        """)]
    [InlineData("userDayData", """{"dayNum":0,"flyCoinCount":0,"flyHeartCount":0}""")]
    [InlineData("userServerDayData", """{"dayNum":0,"firstTime":"","receiveMoonPack":0}""")]
    [InlineData("userRedTipsData", """{"wearCohID":[1],"wearCatID":[]}""")]
    public void A_record_keeps_its_key_its_field_names_and_their_order(string key, string json)
    {
        using var run = new CoreRun(save: null);
        // The two changes put entries into lists, so the names inside the entries are compared
        // too: this purchase becomes {"cLv":2,"bCt":1}, and the garment the cID 1 under wearCoh.
        run.Player.AddCatBuyCount(2);
        run.Player.ChangeClothing((int)HZClothingUnitType.YiFu, 1);

        run.Player.SaveData();

        Assert.Equal(json.ReplaceLineEndings(""), run.Disk.Load()[key]);
    }

    [Fact]
    public void The_single_values_keep_their_keys_and_kinds()
    {
        using var run = new CoreRun(save: null).PressStart();
        var data = run.Data;
        (data.GoldAwardCount, data.AdSkipCount, data.RechargeHeartCountUnit, data.FirstRecharge) = (3, 4, 1.5f, 2);
        (data.MoonPackTimeUnit, data.AdGoldAwardTimeUnit, data.CoinNum) = ("pack", "draw", 7.5f);
        // After a true followed by a false, userToAppraise is still expected to be 1.
        run.Player.SetPingJia(true);
        run.Player.SetPingJia(false);

        run.App.Quit();

        (string Key, object Value)[] expected =
        [
            ("uisolated_gac", 3L), ("uisolated_asc", 4L), ("uisolated_rhcu", 1.5), ("uisolated_fre", 2L),
            ("uisolated_mptu", "pack"), ("uisolated_agatu", "draw"), ("uisolated_cnu", 7.5), ("uisolated_chtu", "1772438400000"),
            ("userToAppraise", 1L), ("mgmmDataV2Key", 1L), ("DS_TimerDataDate_V2NewDayTimer_1001", "2026-03-02-09-00-00"),
        ];
        // The expected values are boxed with their types, so 3L matches a stored long but not the
        // text "3". The fractions 1.5 and 7.5 are exact in both float and double, so widening them
        // does not spoil the equality.
        Assert.All(expected, entry => Assert.Equal(entry.Value, run.Disk.Load()[entry.Key]));
    }

    [Fact]
    public void Missing_fields_read_as_new_and_null_lists_as_empty()
    {
        // One record with five oddities: missing fields, a number beyond float's range, a null
        // list, a null inside a list and an unknown field.
        const string record = """{"starCount":7,"heartCount":1e99,"hasCohID":null,"wearCoh":[null],"unknown":1}""";
        using var run = new CoreRun(Saves.Fresh.WithKey("userGameData", record));

        run.Player.SaveData();

        // The 7 comes from the record; 1, 6 and 2 are the values a new player's record has for the
        // missing fields.
        Assert.Equal((7, 1, 6, 2), (run.Data.StarCount, run.Data.AwardCount, run.Data.HaveMaoJiaCount, run.Data.HasSprs.Count));
        Assert.Empty(run.Data.HasCohID);
        Assert.Empty(run.Data.WearCoh);
        // 1e99 lies beyond float's maximum of about 3.4e38, so a plain conversion would give
        // infinity.
        Assert.True(float.IsFinite(run.Data.HeartCount));
    }
}
