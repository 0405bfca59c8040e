/*
 * Checks the order in which HCUIManager shows popups, when several are asked for at once, when a
 * level-up is forced to the front, and when the game greets a returning player. Most tests fill
 * the queue, then let time pass and close the open popup so that the next can come. OpenDialogs
 * lists all open views, so comparing it with a single type also proves that nothing else is open.
 * The private helpers bring the game to the point where a gift of stars can be claimed.
 */
namespace Plumtail.Game.Tests;

public sealed class PopupQueueTests
{
    /// <summary>
    /// One above the level in the save, so a level-up notice for it is not stale.
    /// </summary>
    private static readonly int NextLevel = Saves.AfterTutorials.PlayerLevel + 1;

    [Fact]
    public void Notices_show_one_at_a_time_in_order_and_a_stale_or_unknown_one_does_not_jam_the_queue()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var ui = game.Find<HCUIManager>();
        Assert.False(ui.IsHaveUIShow());

        // Five requests, three popups expected: the level-up to 1 and the store have to be passed
        // over, and neither may hold back those behind it.
        ui.OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 3);
        ui.OpenPopupUI(UIViewTypeEnum.UserLevelUp, 1);
        ui.OpenPopupUI(UIViewTypeEnum.PaymentStore, 0);
        ui.OpenPopupUI(UIViewTypeEnum.Appraise, 0);
        ui.OpenPopupUI(UIViewTypeEnum.UserLevelUp, NextLevel);

        foreach (var expected in new[] { UIViewTypeEnum.HCCatUnlock, UIViewTypeEnum.Appraise, UIViewTypeEnum.UserLevelUp })
        {
            Assert.Equal([expected], OpenDialogs(game.Wait(1)));
            Assert.True(ui.IsHaveUIShow());
            // Closing the open popup is what lets the next one in, so each turn of the loop moves
            // the queue on by one.
            ui.Find(expected)!.HideUI();
        }

        Assert.False(game.Wait(1).Find<HCUIManager>().IsHaveUIShow());
    }

    public enum StarGift
    {
        FirstPurchaseSuit,
        SignInGarment,
        TaskStars,
        NewCatStars,
    }

    // Eleven stars, one short of the next level; each gift brings at least one more.
    [Theory]
    [InlineData(StarGift.FirstPurchaseSuit)]
    [InlineData(StarGift.SignInGarment)]
    [InlineData(StarGift.TaskStars)]
    [InlineData(StarGift.NewCatStars)]
    public void Every_gift_of_stars_that_earns_a_level_celebrates_it(StarGift gift)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Stars = 11, EditRecord = record => record.signDayNum = 1 });
        // Each arm claims its gift through the buttons a player would use. The value is only the
        // driver again, so it is dropped.
        _ = gift switch
        {
            StarGift.FirstPurchaseSuit => OpenFirstPurchase(game).Tap("PaymentFirstUI/TouchButReceive"),
            StarGift.SignInGarment => game.Tap("TouchSignInDaily").WaitFor<SignInDailyUI>().Tap("SignInDailyUI/TouchButSignin"),
            StarGift.TaskStars => OfferTaskOfStars(game).Tap("TouchButTask").Tap("TaskRewardUI/TouchConfirmBut"),
            _ => GreetCat(game, 10).Tap("HCCatUnlockUI/TouchConfirmBut"),
        };

        game.WaitFor<UserLevelUpUI>();
        // The gifts differ in size, so more than one level gained is accepted.
        Assert.InRange(game.Player.UserDatas.UserLevel, NextLevel, int.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_level_up_opens_only_for_a_level_gained_and_leaves_the_popup_below_its_turn(bool isLevelGained)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var ui = game.Find<HCUIManager>();
        ui.OpenPopupUI(UIViewTypeEnum.Appraise, 0);
        ui.OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 3);

        // The appraisal is open and the cat waits behind it. A level of -1 stands for no level
        // gained, and then nothing may open.
        ui.ForceOpenPopupUI(UIViewTypeEnum.UserLevelUp, isLevelGained ? NextLevel : -1);
        // Checked with no frame in between, so a forced popup has to open within the call.
        Assert.Equal(isLevelGained, game.IsOpen<UserLevelUpUI>());
        if (isLevelGained)
        {
            game.Tap("UserLevelUpUI/TouchCloseNotLookAD");
        }

        // After the level-up closes, the appraisal must still be open, and the cat may come only
        // when that is closed as well.
        Assert.Equal([UIViewTypeEnum.Appraise], OpenDialogs(game.Wait(3)));
        Assert.Equal([UIViewTypeEnum.HCCatUnlock], OpenDialogs(game.Tap("PingJiaTanChuangUI/TouchCloseBut").Wait(1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_earned_takes_its_place_among_the_notices_when_it_is_earned(bool isEarnedFirst)
    {
        // Both come in the same moment, while a dialog holds the queue; the level-up is celebrated in its turn.
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var ui = game.Find<HCUIManager>();
        ui.OpenPopupUI(UIViewTypeEnum.Appraise, 0);
        // The stars still missing for the next level: were 12 needed and 11 held, this would give
        // 1.
        var stars = MyJsonConfigManager.Instance.GetJSShengJiItem(NextLevel)!.YQXX - game.Player.GetStarCount();
        Action[] comeIn = [() => game.Player.AddStar(stars), () => ui.OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 3)];
        // Both actions run with no frame between them, so only the order of the calls can decide
        // the order in the queue.
        Array.ForEach(isEarnedFirst ? comeIn : [.. comeIn.Reverse()], comeNow => comeNow());

        UIViewTypeEnum[] expected = isEarnedFirst
            ? [UIViewTypeEnum.UserLevelUp, UIViewTypeEnum.HCCatUnlock]
            : [UIViewTypeEnum.HCCatUnlock, UIViewTypeEnum.UserLevelUp];
        ui.Find(UIViewTypeEnum.Appraise)!.HideUI();
        foreach (var next in expected)
        {
            Assert.Equal([next], OpenDialogs(game.Wait(1)));
            ui.Find(next)!.HideUI();
        }
    }

    /// <summary>
    /// The rows rank the greetings: an absence comes before the ad suit, the ad suit before the
    /// rating prompt, and a player who has the suit and has rated gets none.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, null)]
    [InlineData(true, false, 0, UIViewTypeEnum.Appraise)]
    [InlineData(false, false, 0, UIViewTypeEnum.ADSuitUI)]
    [InlineData(false, false, 60, UIViewTypeEnum.HCOfflineReward)]
    public void The_player_is_greeted_by_one_popup_at_most(bool hasAdSuit, bool hasRated, int minutesAway, UIViewTypeEnum? expected)
    {
        using var game = GameDriver.Play(
            Saves.MidGame with { AdSuitFinished = hasAdSuit, HasRated = hasRated, Away = TimeSpan.FromMinutes(minutesAway) });

        // A null expectation turns into an empty list, which means that no dialog may be open.
        Assert.Equal(expected is { } type ? [type] : [], OpenDialogs(game.Wait(1)));
        // The ad suit's start flag is expected to be set only in the row where the offline reward
        // is shown in its place.
        Assert.Equal(expected == UIViewTypeEnum.HCOfflineReward, MyGamePubManager.Instance.isStartShowAdSuit);
    }

    private static UIViewTypeEnum[] OpenDialogs(GameDriver game) =>
        [.. game.All<UIViewBase>().Where(view => view.IsOpen).Select(view => view.UIType)];

    private static GameDriver OpenFirstPurchase(GameDriver game)
    {
        game.Player.UserDatas.FirstRecharge = 1;
        game.Find<PaymentFirstUI>().OpenUI();
        return game.WaitFor<PaymentFirstUI>();
    }

    private static GameDriver OfferTaskOfStars(GameDriver game)
    {
        // Names and values match by position. The four stars stand eighth, under MWSL, and the
        // trailing comma leaves WZID, the thirteenth, empty. With 11 stars held, four more pass
        // the next level.
        const string Columns = "eid,RWPX,RWLX,RWFL,RWSL,JBSL,AXSL,MWSL,MFKSL,TGQSL,JYSL,YFID,WZID";
        const int FourStars = 4;
        var task = $"900,0,{(int)TaskEventTypeEnum.CatLevelUnlock},0,2,0,0,{FourStars},0,0,0,0,";
        MyJsonConfigManager.Instance.youXiYinDao.Load("tasks", $"{Columns}\n{task}\n");
        // The tasks are set up anew only after the table is loaded, so that they are built from
        // the row above.
        TaskMananger.Instance.InitData();
        return game.Frame();
    }

    private static GameDriver GreetCat(GameDriver game, int level)
    {
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCCatUnlock, level);
        return game.WaitFor<HCCatUnlockUI>();
    }
}
