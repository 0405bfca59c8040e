/*
 * Exercises the bridge between the game and the native layer in both directions. Inbound messages
 * have the form "code,payload" and go through MyPlatformManager; outbound calls are written down
 * by RecordingNativeLayer, which also supplies the answers a test has prepared. A started CoreRun
 * provides the app, the clock and the log from which TakeErrors reads.
 */
namespace Plumtail.Game.Tests;

public sealed class BridgeTests : IDisposable
{
    private readonly CoreRun run = new CoreRun(Saves.AfterTutorials).PressStart();
    /// <summary>
    /// Field initialisers run in the order they are declared, so the run is set up before this
    /// constructor registers itself with App.Current. Keep the two fields in this order.
    /// </summary>
    private readonly RecordingNativeLayer native = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// 0x200005 equals 2097157, so it is the notation that is refused, not the number. The other
    /// cases lack the comma, lack the code, or exceed the range of an int.
    /// </summary>
    [Theory]
    [InlineData("2097157")]
    [InlineData("0x200005,")]
    [InlineData(",2097157")]
    [InlineData("99999999999,")]
    public void A_message_without_a_decimal_code_and_a_comma_is_logged_and_ignored(string message)
    {
        MyPlatformManager.Instance.invokeMetaCallback(message);

        Assert.Contains(message, Assert.Single(run.TakeErrors()));
        Assert.Equal(0, run.Data.PlayADCount);
    }

    [Fact]
    public void An_unreadable_server_time_leaves_the_clock_as_it_was()
    {
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_GET_TIME_CB, "noon");
        Assert.False(MyPlatformManager.Instance.GetCurServerTime(out _));
        MyPlatformManager.TryUpdateServerTime();

        // The readable time is ten seconds before midnight. Twenty seconds on the clock carry it
        // to 00:00:10 the next day, and the later message with month 13 must not disturb that.
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_GET_TIME_CB, "20300101235950");
        run.Clock.Advance(20);
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_GET_TIME_CB, "20301399000000");
        MyPlatformManager.TryUpdateServerTime();

        Assert.True(MyPlatformManager.Instance.GetCurServerTime(out var time));
        Assert.Equal(new DateTime(2030, 1, 2, 0, 0, 10), time);
        // TryUpdateServerTime ran twice, yet a single request may go out.
        Assert.Equal(["updateServerTime"], native.Calls);
    }

    [Fact]
    public void A_video_answers_its_caller_once_and_a_refused_one_never()
    {
        List<int> results = [];
        // No answer is prepared yet, so the native call returns null and the video counts as
        // refused: the callback stays unused and the game must not be left waiting.
        Assert.False(AdvManager.Instance.CheckAndShowVideo("main", results.Add));
        Assert.False(MyGameStateManager.Instance.IsWaitAD);

        // The key must match the method and its arguments joined by spaces, as Call builds it.
        native.Answers["checkAndShowVideo main"] = true;
        AdvManager.Instance.CheckAndPlayAD(results.Add);
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_VIDEO_End);
        // The end message is repeated on purpose: the callback must be spent by the first one.
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_VIDEO_End);

        Assert.Equal([AdvManager.VideoRewarded], results);
        Assert.False(MyGameStateManager.Instance.IsWaitAD);
    }

    /// <summary>
    /// The token depends on the value as well as the type: cat level 10 sends one, level 8 does
    /// not. An event with neither token nor name, such as CatCompound, makes no native call, which
    /// joins to an empty string.
    /// </summary>
    [Theory]
    [InlineData(StatisticsTypeEnums.CatLevelUnlock, null, "fireBaseEvent rankcat_act")]
    [InlineData(StatisticsTypeEnums.CatLevelUnlock, 8, "fireBaseEventParam rankcat_act 8")]
    [InlineData(StatisticsTypeEnums.CatLevelUnlock, 10, "trackAdjustEvent zq03kw; fireBaseEventParam rankcat_act 10")]
    [InlineData(StatisticsTypeEnums.BuyCat, 5, "trackAdjustEvent zq10kw; fireBaseEventParam catshop_buy 5")]
    [InlineData(StatisticsTypeEnums.Login, null, "trackAdjustEvent zq73kw; fireBaseEvent imp_input_ad")]
    [InlineData(StatisticsTypeEnums.GetAdRewardBoHeBox, null, "fireBaseEvent GetAdBoHeBox")]
    [InlineData(StatisticsTypeEnums.CatCompound, 3, "")]
    public void An_event_sends_its_token_and_its_name(StatisticsTypeEnums type, int? value, string expected)
    {
        if (value is { } number)
        {
            StatisticsManager.Instance.Event(type, number);
        }
        else
        {
            StatisticsManager.Instance.Event(type);
        }

        Assert.Equal(expected, string.Join("; ", native.Calls));
    }

    /// <summary>
    /// Numbers written as text are read, while 2.5 and true become 0 and a nested object is left
    /// out, all without an error. A repeated key ends the reading with one error: the first load is
    /// kept and draw, which follows the repeat, is lost.
    /// </summary>
    [Theory]
    [InlineData("""{"load":1,"adcd":"30","a":2.5,"b":true,"c":{"d":1},"e":-4}""", "load=1 adcd=30 a=0 b=0 e=-4", 0)]
    [InlineData("""{"load":1,"load":2,"draw":1}""", "load=1", 1)]
    [InlineData("[1]", "", 1)]
    [InlineData("{load", "", 1)]
    [InlineData("", "", 0)]
    public void A_remote_value_gives_the_numbers_that_can_be_read(string json, string expected, int errors)
    {
        var values = RemoteConfigManager.GetDicIntFromJson(json);

        Assert.Equal(expected, string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}")));
        Assert.Equal(errors, run.TakeErrors().Length);
    }

    /// <summary>
    /// 1 means a forced update and 2 a suggested one. Force takes precedence, since the first case
    /// has a newer version in both fields. An equal version is not newer, and the two-part "2.0"
    /// does not count as an update.
    /// </summary>
    [Theory]
    [InlineData("""{"force":"1.0.1","suggest":"2.0.0"}""", 1)]
    [InlineData("""{"force":"1.0.0","suggest":"1.10.0"}""", 2)]
    [InlineData("""{"force":"0.9.9","suggest":"2.0"}""", 0)]
    public void An_update_is_due_only_for_a_newer_version(string json, int expected)
    {
        native.Answers["getFRCString update"] = json;

        Assert.Equal(expected, RemoteConfigManager.Instance.CheckUpdateVersion());
    }
}
