/*
 * Covers how the game moves between its scenes: back to the title, into the garden after an
 * absence, and towards a scene that cannot be opened. The flow is read from MyScenesControl and
 * from the app's current and persistent scenes. The last test loads the prepared saves against the
 * shipped tables, since a popup due at the start would disturb tests that build on them.
 */
namespace Plumtail.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void Returning_to_the_title_keeps_the_first_manager_and_its_timers()
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        var manager = MyGamePubManager.Instance;

        run.App.Scenes.Load(MyScenesControl.LoginScene);
        run.Play(0.1);

        Assert.Same(manager, MyGamePubManager.Instance);
        // A second visit to the title must not leave another manager in the new scene, nor a
        // second set of timers beside the four persistent ones.
        Assert.Empty(run.App.Scenes.Current.Root.GetAll<MyGamePubManager>());
        Assert.Equal(4, run.App.Scenes.Persistent.Root.GetAll<V2TimerBaseItem>().Count());
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng, true)]
    [InlineData(MyScenesEnums.HuanZhuang, true)]
    [InlineData(MyScenesEnums.MiniGame, false)]
    public void A_long_absence_leads_to_the_offline_reward_but_never_out_of_the_garden(MyScenesEnums scene, bool atOnce)
    {
        using var game = GameDriver.Play(Saves.MidGame, scene).Wait(1);

        game.Minimise(TimeSpan.FromHours(1)).Wait(3);

        Assert.Equal(atOnce ? MyScenesEnums.HeCheng : scene, MyScenesControl.CurSceneType);
        // The mini game is not interrupted. The reward stays due and must appear once the player
        // goes to the garden.
        if (!atOnce)
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
        }

        game.WaitFor<HCOfflineRewardUI>();
    }

    [Fact]
    public void A_scene_that_cannot_be_gone_to_changes_nothing()
    {
        using var run = new CoreRun(Saves.Fresh);

        MyScenesControl.ToNextScene(MyScenesEnums.Loading);

        Assert.Equal(["场景为空 Loading"], run.TakeErrors());
        // A change of scene that was begun and then dropped would show here, as an interface not
        // ready or a load still running.
        Assert.True(MyScenesControl.CurSceneReadyForUI);
        Assert.False(run.App.Scenes.IsLoading);
    }

    [Fact]
    public void The_prepared_saves_agree_with_the_shipped_tables_so_no_popup_is_due()
    {
        foreach (var save in new[] { Saves.AfterTutorials, Saves.MidGame, Saves.LateGame })
        {
            using var app = new App(new AppHost());
            save.WriteTo(app.Store, Time.Now);
            var (tables, player) = (MyJsonConfigManager.Instance, MyGameDataManager.Instance);
            tables.InitData();
            player.InitData();

            Assert.False(player.CheckUserLevelUp(out _));
            // The racks unlocked by the production rate must hold the cats on the board, yet not
            // exceed the racks the save already has, or an unlock would be due.
            Assert.InRange(tables.GetUnlockGridCount(player.GetSumCoinProduceRate(true), out _), save.Board.Count, save.Racks);
            Assert.Equal(save.Garments.Count, player.GetAllHasClothingCount());
        }
    }
}
