/*
 * Follows two rewards from their first picture to the claim, each run in a game of its own. AdSuit
 * starts at a chosen part and watches videos until that part is won; DailyLook puts on the day's
 * garments through the player's data and then claims.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Workbench;

/// <summary>The ad suit and the daily look, from the first visit to the reward.</summary>
internal sealed class SuitRewardShots : IShotSet
{
    public void Take(Studio studio)
    {
        AdSuit(studio, part: 5, "resting");
        AdSuit(studio, part: 9, "finished");
        DailyLook(studio, Saves.MidGame, "mid");
        var seventhDay = Saves.AfterTutorials.WithKey(DS_DressRewardPerDayRewardDayId, 7);
        DailyLook(studio, seventhDay with { Board = Saves.Cats(8) }, "early");
    }

    private static void AdSuit(Studio studio, int part, string ending)
    {
        // The save writes DS_ADSuitState from its own property first and the raw keys last, so the
        // 1 given here wins.
        var save = Saves.MidGame with { PlayerLevel = 30 };
        using var game = studio.Play(save.WithKey(DS_ADSuitState, 1).WithKey(DS_ADSuitCurShowSuitPartTag, part));
        studio.Shoot(game.WaitFor<AdSuitUI>().Wait(0.5f), $"ad-suit-before-{ending}");
        // Watches one video a pass, however many the part takes, and ends only when the manager
        // has moved on to another part.
        while (V2AdSuitMgr.Inst.GetCurShowSuitPartTag() == part)
        {
            game.Tap("OnBtnAdWatchClick").WatchVideo().Wait(0.4f);
        }

        studio.Shoot(game, $"ad-suit-won-{ending}");
        studio.Shoot(game.Wait(3), "ad-suit-" + ending);
    }

    private static void DailyLook(Studio studio, SaveSetup save, string name)
    {
        using var game = studio.Play(save, MyScenesEnums.HuanZhuang);
        studio.Shoot(game.Tap("TouchButDressRewardPerDay").Wait(2), "daily-look-" + name);
        studio.Shoot(game.Tap("Card8/OnBtnClick").Wait(1), $"daily-look-{name}-dressing");
        game.Tap("HZOperationUI/TouchButConfirm").Wait(1);
        // Parts are numbered from 1 up to and including PartCount. A part whose id is 0 or less
        // has nothing to put on and is skipped.
        for (var part = 1; part <= V2DressRewardPerDayMgr.PartCount; part++)
        {
            if (V2DressRewardPerDayMgr.Inst.GetShouldDressPartId(part) is > 0 and var target)
            {
                game.Player.UserDatas.HasCohID.Add(target);
                game.Player.ChangeClothing(part, target);
            }
        }

        // The clothes were changed behind the dialog's back, so it has to be told to read the data
        // again before it is shot.
        game.Find<DressRewardPerDayUI>().RefreshDataShow();
        studio.Shoot(game.Wait(2), $"daily-look-{name}-worn");
        studio.Shoot(game.Tap("OnBtnGetClick").Wait(0.6f), $"daily-look-{name}-claimed");
    }
}
