namespace Plumtail.Workbench;

/// <summary>
/// The merge scene's bars: locked, with the garden's tip, with every button and boost, with a hint, and with a reward in the air.
/// </summary>
internal sealed class BarShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var fresh = studio.Play(Saves.Fresh))
        {
            studio.Shoot(fresh.Wait(0.4f), "bars-locked");
        }

        // The locked garden's tip, for each thing that it can be waiting for.
        foreach (var (name, lessonsOver, bestCat, merges) in new[] { ("level", 0, 8, 0), ("merges", 3, 9, 5), ("lesson", 2, 9, 0) })
        {
            using var early = studio.Play(Saves.AfterTutorials with { SecondTutorialStep = lessonsOver, MaxCatLevel = bestCat });
            early.Player.TutCompoundCount = merges;
            // The pointer leaves the tile, as a player's does, so that the tile is not grown by the hover.
            studio.Shoot(early.Tap("TouchBottomMiniGameBut").MoveTo(Screen.Rect.Center).Wait(0.5f), "bars-garden-" + name);
        }

        using var game = studio.Play(Saves.MidGame.WithKey(V2SaveDataDefine.DS_ADSuitState, 1));
        var ui = game.Find<HCUIManager>();
        game.WaitFor<AdSuitUI>().Tap("AdSuitUI/TouchCloseBut");
        studio.Shoot(game.Wait(3), "bars-open");

        game.Player.DoubleGoldStart();
        game.Player.AutoCompoundStart();
        ui.mainBottomUI.ShowBuildMaoMiEffect();
        ui.mainBottomUI.UpdateRemainTime();
        studio.Shoot(game.Wait(0.3f), "bars-boosts");

        ui.userInfoUI.OpenUI();
        game.WaitFor<UserInfoUI>();
        ui.mainTopUI.FlyMoneyCont.ShowFlyEffectCount(MoneyTypeEnum.Coin, Screen.Rect.Center, 500);
        ui.mainTopUI.FlyMoneyCont.ShowFlyEffectCount(MoneyTypeEnum.Heart, Screen.Rect.Center, 15);
        studio.Shoot(game.Wait(0.27f), "bars-flight");

        game.Tap("UserInfoUI/TouchCloseBut").Player.UserDatas.LastAutoCompoundStartTime = 0;
        game.WaitUntil(() => ui.mainBottomUI.wdfjWordTips.curVisible, atMost: 200);
        studio.Shoot(game.Wait(6), "bars-hint");
    }
}
