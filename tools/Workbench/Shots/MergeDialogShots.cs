/*
 * Plays the merge scene four times, each from a different save, and photographs its dialogs in the
 * states those saves bring about. The dialogs shot in one game share its state, so whatever one of
 * them changes carries over to the next. Show opens a dialog and leaves it open, Glance hides it
 * again, and Boosted goes on to watch its video and close it by its button. The last game starts
 * from a save built out of tables read during the first.
 */
namespace Plumtail.Workbench;

/// <summary>The dialogs of the merge scene, each in all its states.</summary>
internal sealed class MergeDialogShots : IShotSet
{
    public void Take(Studio studio)
    {
        // Filled in the first game's block, where the tables are read, and played in the last one,
        // so it has to outlive that block.
        SaveSetup top;
        using (var game = studio.Play(Saves.MidGame with { Board = Saves.Cats(20, 18, 16, 15, 14, 13) }).Wait(1))
        {
            var tables = MyJsonConfigManager.Instance;
            // Takes the eid of each table's last row, so the levels follow the tables when rows
            // are appended.
            top = Saves.LateGame with
            {
                CatBoxLevel = tables.maoXiangShengJi.Rows[^1].eid,
                HeartLevel = tables.heChengShengJi.Rows[^1].eid,
            };
            Boxes(studio, game);
            Notices(studio, game);
            Boosted<HCCatShopUI>(studio, game, "cat-shop");
            Boosted<HCCatBookUI>(studio, game, "cat-book");
            Boosted<HCCatUpgradeUI>(studio, game, "heart-house");
            Boosted<HCCageUpgradeUI>(studio, game, "cat-box");
            Glance<HCUpgradeUI>(studio, game, "upgrades");
            // Opened by hand, because Glance would hide the dialog before the upgrade could be
            // tapped. The picture comes 0.35 seconds after the tap.
            game.Find<HCUpgradeUI>().OpenUI();
            studio.Shoot(game.Wait(1.3f).Tap("HCHeartUpgradeUI/OnBtnLvUpClick").Wait(0.35f), "upgrades-hearts-upgraded");
            game.Find<HCUpgradeUI>().HideUI();
            game.Wait(1);
        }

        using (var game = studio.Play(Saves.AfterTutorials with { Coins = 600, CatBoxLevel = 3, TapTimeLevel = 2 }).Wait(1))
        {
            Glance<HCUpgradeUI>(studio, game, "upgrades-locked");
            Glance<HCCatUpgradeUI>(studio, game, "heart-house-locked");
            Glance<HCCatShopUI>(studio, game, "cat-shop-early");
            Glance<HCCatBookUI>(studio, game, "cat-book-early");
        }

        // Between the first tutorial's lessons on upgrades and on boosts: the boosts are still shut.
        using (var game = studio.Play(Saves.AfterTutorials with { TutorialStep = 4, MaxCatLevel = 5, SecondTutorialStep = 0, Coins = 600 }).Wait(1))
        {
            Glance<HCUpgradeUI>(studio, game, "upgrades-first-hour");
            // Show and not Glance: the dialog must still be open for the tap on its lock in the
            // next step.
            Show<HCCageUpgradeUI>(studio, game, "cat-box-first-hour");
            studio.Shoot(game.Tap("HCCageUpgradeUI/TouchLock").Wait(0.4f), "cat-box-first-hour-tip");
            Glance<HCCatUpgradeUI>(studio, game, "heart-house-first-hour");
        }

        using (var game = studio.Play(top).Wait(1))
        {
            Glance<HCUpgradeUI>(studio, game, "upgrades-max");
            MyGameTempStaticData.isHasMoonPackRewardToday = true;
            Glance<HCOfflineRewardUI>(studio, game, "offline-reward-monthly", 7200);
        }
    }

    private static void Boxes(Studio studio, GameDriver game)
    {
        Show<HeChengBoxOpenUI>(studio, game, "treasure-box", 11);
        studio.Shoot(game.Tap("TouchLookAd").WatchVideo().Wait(0.8f), "treasure-box-upgraded");
        game.Tap("TouchConfirmBut").Wait(0.5f);

        Show<HCBoHeBoxOpenUI>(studio, game, "mint-box", 11);
        studio.Shoot(game.Tap("TouchLookAd").WatchVideo().Wait(0.8f), "mint-box-won");
        game.Tap("TouchConfirmBut").Wait(0.5f);

        Show<HCAiXinZhuanPanUI>(studio, game, "heart-wheel");
        // One spin gives two pictures: this one 1 second after the video, the next 2.6 seconds
        // later, 3.6 in all.
        studio.Shoot(game.Tap("TouchLookAd").WatchVideo().Wait(1), "heart-wheel-spinning");
        studio.Shoot(game.Wait(2.6f), "heart-wheel-won");
        game.Tap("TouchConfirmBut").Wait(3);
    }

    private static void Notices(Studio studio, GameDriver game)
    {
        Glance<HCCatUnlockUI>(studio, game, "new-cat", 28);
        Glance<HCCatUnlockUI>(studio, game, "new-cat-with-garment", 4);
        Glance<HCNewCatTreeUI>(studio, game, "new-racks", 1);
        Glance<HCNewCatTreeUI>(studio, game, "new-racks-12", 2);
        Glance<HCNewCatTreeUI>(studio, game, "new-racks-last", 8);
        Glance<HCCatTreeFullUI>(studio, game, "board-full");
        Glance<HCOfflineRewardUI>(studio, game, "offline-reward", 3600);
    }

    /// <summary>
    /// Needs a dialog with buttons named TouchButLookAd and TouchCloseBut. It writes two pictures,
    /// for example "cat-shop" before the video and "cat-shop-boosted" 3 seconds after it.
    /// </summary>
    private static void Boosted<T>(Studio studio, GameDriver game, string name) where T : UIViewBase
    {
        Show<T>(studio, game, name);
        studio.Shoot(game.Tap("TouchButLookAd").WatchVideo().Wait(3), name + "-boosted");
        game.Tap("TouchCloseBut").Wait(0.5f);
    }

    private static void Glance<T>(Studio studio, GameDriver game, string name, int param = 0) where T : UIViewBase
    {
        Show<T>(studio, game, name, param);
        game.Find<T>().HideUI();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Leaves the dialog open, so closing it is up to the caller. The wait of 1.3 seconds lets the
    /// opening play before the picture is taken.
    /// </summary>
    private static void Show<T>(Studio studio, GameDriver game, string name, int param = 0) where T : UIViewBase
    {
        game.Find<T>().OpenUI(param);
        studio.Shoot(game.Wait(1.3f), name);
    }
}
