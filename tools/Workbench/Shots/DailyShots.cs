namespace Plumtail.Workbench;

/// <summary>The task bar and its dialog, the sign-in calendar, and the bonus cats with their offer.</summary>
internal sealed class DailyShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (var task in (int[])[1, 13, 22, 29, 32, 37])
        {
            using var game = studio.Play(Saves.AfterTutorials with { LastFinishedTask = task - 1, MaxCatLevel = 15 });
            studio.Shoot(game.Wait(1), $"task-{task}-bar");
            studio.Shoot(game.Tap("TouchButTask").WaitFor<TaskRewardUI>(), $"task-{task}");
        }

        // The first task, merge cats ten times, done: the bar offers to collect it.
        using (var game = studio.Play(Saves.AfterTutorials with { MaxCatLevel = 15 }))
        {
            for (var merge = 0; merge < 10; merge++)
            {
                TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.CatCompound);
            }

            studio.Shoot(game.Wait(1.5f), "task-done-bar");
        }

        // Four weeks in, a player stands at the level that the last gift's stars would bring, and the calendar stays on show.
        foreach (var (signed, level) in (ReadOnlySpan<(int, int)>)[(0, 1), (11, 1), (27, 7)])
        {
            var save = Saves.AfterTutorials with { PlayerLevel = level, EditRecord = record => record.signDayNum = signed };
            using var game = studio.Play(save);
            studio.Shoot(game.Tap("TouchSignInDaily").WaitFor<SignInDailyUI>(), $"sign-in-{signed + 1}");
            studio.Shoot(game.Tap("TouchButSignin").Wait(1.6f), $"sign-in-{signed + 1}-signed");
        }

        using var player = studio.Play(Saves.MidGame);
        BonusCat(studio, player, "Coin");
        MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        BonusCat(studio, player.WaitForScene(MyScenesEnums.HuanZhuang), "Heart");
        BehindThePanel(studio);
    }

    /// <summary>A bonus cat that drifts across the open dressing panel, held still over its tabs.</summary>
    private static void BehindThePanel(Studio studio)
    {
        using var game = studio.Play(Saves.MidGame, MyScenesEnums.HuanZhuang).Tap("TouchHuanZhuang").Wait(1);
        var tab = game.Shown("HZOperationUI/TabXie").Single();
        (MyGameTempStaticData.waitShowCoinSprTime, MyGameTempStaticData.waitShowHeartSprTime) = (100, 0);
        game.Frame();
        var at = Screen.PointOf(tab) - (Screen.Size / 2);
        (MyGameTempStaticData.flyRewardSprX, MyGameTempStaticData.flyRewardSprY) = (at.X - 60, at.Y);
        (MyGameTempStaticData.flyRewardSpeedX, MyGameTempStaticData.flyRewardSpeedY) = (0, 0);
        studio.Shoot(game.Wait(1), "bonus-heart-behind-panel");
    }

    private static void BonusCat(Studio studio, GameDriver game, string kind)
    {
        var (cat, name) = ($"TouchBut{kind}Cat", $"bonus-{kind.ToLowerInvariant()}");
        studio.Shoot(game.WaitUntil(() => game.IsShown(cat), atMost: 150).Wait(6), name);
        studio.Shoot(game.Tap(cat).WaitFor<FlyRewardGetUI>(), name + "-offer");
        studio.Shoot(game.Tap("FlyRewardGetUI/TouchLookAd").WatchVideo().Wait(1.4f), name + "-paid");
        game.Wait(2);
    }
}
