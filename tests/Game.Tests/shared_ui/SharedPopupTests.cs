/*
 * Checks the dialogs that several scenes share: the level-up reward, the player info page with its
 * music switch, and the order in which Escape closes what is open. The dialogs are mostly opened
 * directly on their components, then worked by taps and Escape as a player would.
 */
namespace Plumtail.Game.Tests;

public sealed class SharedPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test inherits another's coins
    /// or open dialogs.
    /// </summary>
    private readonly GameDriver game = GameDriver.Play(Saves.AfterTutorials).Wait(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_up_pays_once_however_fast_the_taps_and_though_it_is_asked_for_twice()
    {
        var dialog = game.Find<UserLevelUpUI>();
        dialog.OpenUI(2);
        dialog.OpenUI(2);
        game.Hammer("UserLevelUpUI/TouchCloseNotLookAD", 8).PressEscape().Wait(1);
        Assert.Equal(2, game.Player.UserDatas.UserLevel);
        Assert.Equal(MyJsonConfigManager.Instance.GetJSShengJiItem(2)!.JBJiangLi, game.Coins);

        // Level 2 has been reached by now, so asking for it again must not open the dialog.
        dialog.OpenUI(2);
        Assert.False(dialog.Node.IsActive);
    }

    [Fact]
    public void A_level_up_is_tripled_by_a_whole_video_and_its_button_is_counted_once()
    {
        var reward = MyJsonConfigManager.Instance.GetJSShengJiItem(2)!;
        game.Find<UserLevelUpUI>().OpenUI(2);

        // The video left halfway pays nothing and leaves the dialog open for a second try, yet the
        // two presses may log only one click event.
        game.Tap("UserLevelUpUI/TouchLookAd").LeaveVideo().Tap("UserLevelUpUI/TouchLookAd").WatchVideo().Wait(2);

        Assert.Equal((3 * reward.JBJiangLi, 3 * reward.AXJiangLi), (game.Coins, game.Player.GetHeartCount()));
        Assert.Single(game.Events.Lines, line => line.Contains(StatisticsFirebaseTypeTag.EventKeyClickAdUserLevelUp));
        Assert.False(game.IsOpen<UserLevelUpUI>() || game.IsShown(nameof(ImageTipsUI)));
    }

    [Fact]
    public void Escape_closes_only_the_newest_dialog_even_under_a_tip()
    {
        var results = new List<UIViewMessageEnum>();
        game.Find<UserInfoUI>().OpenUI((result, _) => results.Add(result));
        game.Find<UserLevelUpUI>().OpenUI(2);
        // The tip opens last and lies over both dialogs, but Escape must pass it by and close the
        // level-up dialog.
        MyUIStaticManager.OpenWordTipsUI("WeiKaiFang");
        game.Wait(0.6f).PressEscape().Wait(0.3f);
        Assert.Equal((false, true), (game.IsOpen<UserLevelUpUI>(), game.IsOpen<UserInfoUI>()));

        game.PressEscape().Wait(3);
        // Exactly one result: the first Escape must not have reached the info page.
        Assert.Equal([UIViewMessageEnum.XXBut], results);
        Assert.False(MyUIBackManager.HasTopUI() || game.IsShown("WordTipsUI"));
    }

    [Fact]
    public void The_music_switch_survives_a_restart()
    {
        game.Find<UserInfoUI>().OpenUI();
        game.Tap("TouchButYinYue").Restart();
        Assert.Equal((false, true), (game.Player.GetAudioBG(), game.Player.GetAudioEffect()));
    }
}
