/*
 * Finishes tasks the way a player does, by dragging, tapping and buying, and checks the task bar
 * and its reward dialog. SetChain replaces the game's task table with a short one. For each kind
 * of task, SaveFor, SceneFor and TargetFor prepare a situation in which the single action chosen
 * by Do completes it. These four must agree with one another, so a new kind may need a case in
 * each.
 */
using static Plumtail.Game.SharedUi.TaskEventTypeEnum;

namespace Plumtail.Game.Tests;

public sealed class TaskPlayTests
{
    private const int PrizeFish = 7;

    /// <summary>
    /// Two pairs that can merge: slots 0 and 1 hold cats of level 1, slots 2 and 3 cats of level 8,
    /// which make the level 9 that CatLevelUnlock asks for.
    /// </summary>
    private static SaveSetup Rich => Saves.AfterTutorials with { Coins = 1e9f, Hearts = 1e5f, Board = Saves.Cats(1, 1, 8, 8) };

    /// <summary>
    /// Read from the enum, so a kind added later is tested too; without a case of its own it falls
    /// to the default of each switch.
    /// </summary>
    public static TheoryData<TaskEventTypeEnum> Kinds => [.. Enum.GetValues<TaskEventTypeEnum>().Where(kind => kind != Non)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_task_is_finished_by_play_and_pays(TaskEventTypeEnum kind)
    {
        using var game = GameDriver.Play(SaveFor(kind), SceneFor(kind));
        // The second task keeps the chain going, so that the bar still has something to show once
        // the first is paid.
        SetChain(game, (kind, TargetFor(kind)), (CatCompound, 25));
        Assert.DoesNotContain("Collect", Bar(game));

        Do(game, kind);
        CloseDialogs(game);
        Assert.Contains("Collect", Bar(game));

        // Compared as a difference, because the save or the play before may already have given
        // some.
        var fish = game.Player.GetGoldAwardCount();
        game.Tap("TouchButTask").Tap("TaskRewardUI/TouchConfirmBut").WaitFor<ImageTipsUI>();
        Assert.Equal(fish + PrizeFish, game.Player.GetGoldAwardCount());
        // For CatCompound this also shows that the merge that finished the first task is not
        // counted in the second.
        Assert.Equal(["Merge cats 25 times", "0/25"], Bar(game));
    }

    [Fact]
    public void One_opening_settles_one_task_however_often_it_is_confirmed()
    {
        using var game = GameDriver.Play(Rich);
        SetChain(game, (CatLevelUnlock, 2), (CatLevelUnlock, 3));

        game.Tap("TouchButTask").WaitFor<TaskRewardUI>().Hammer("TaskRewardUI/TouchConfirmBut");
        // Calls the handler directly after the taps, so the guard cannot rest on the button being
        // out of reach.
        game.Find<TaskRewardUI>().TouchConfirmBut();
        Assert.Equal(PrizeFish, game.Player.GetGoldAwardCount());

        game.Wait(2).Tap("TouchButTask").Tap("TaskRewardUI/TouchConfirmBut").Wait(1);
        Assert.Equal(2 * PrizeFish, game.Player.GetGoldAwardCount());
        Assert.False(game.IsShown("TouchButTask"));

        // The first two rows get the same ids as before and count as finished, so the bar returns
        // for the third.
        SetChain(game, (CatLevelUnlock, 2), (CatLevelUnlock, 3), (TaskEventTypeEnum.BuyCat, 1));
        Assert.True(game.IsShown("TouchButTask"));
    }

    [Fact]
    public void An_unfinished_task_shows_its_progress_and_cannot_be_collected()
    {
        using var game = GameDriver.Play(Rich);
        // Runs on the game's own table: one merge gives the 1 of 10 below.
        game.DragRack(0, 1).Wait(1).Tap("TouchButTask").WaitFor<TaskRewardUI>();

        Assert.Contains("1/10", game.TextsIn(game.Find<TaskRewardUI>()));
        Assert.False(game.IsShown("TaskRewardUI/TouchConfirmBut"));
        Assert.False(game.PressEscape().Wait(0.5f).IsOpen<TaskRewardUI>());
    }

    [Fact]
    public void An_open_task_dialog_turns_to_collect_when_the_task_is_done_behind_it()
    {
        using var game = GameDriver.Play(Rich with { Board = Saves.Cats(1, 1) });
        SetChain(game, (CatCompound, 1), (CatCompound, 25));
        game.Tap("TouchButTask").WaitFor<TaskRewardUI>();
        Assert.Contains("0/1", game.TextsIn(game.Find<TaskRewardUI>()));

        // Makes the merge happen behind the open dialog, without dragging anything on the board.
        VideoBoost.AutoMerge.Start();
        game.Wait(1);

        Assert.Contains("1/1", game.TextsIn(game.Find<TaskRewardUI>()));
        Assert.False(game.IsShown("TaskRewardUI/TouchCancelBut"));
        game.Tap("TaskRewardUI/TouchConfirmBut").WaitFor<ImageTipsUI>();
        Assert.Equal(PrizeFish, game.Player.GetGoldAwardCount());
    }

    [Fact]
    public void The_bar_appears_the_moment_the_first_tutorial_ends()
    {
        using var game = GameDriver.Play(Rich with { TutorialStep = TutorialSteps.LotteryAndWardrobe });
        Assert.False(game.IsShown("TouchButTask"));

        // Only the flag is set, with no scene change or event, and a single frame must be enough
        // for the bar to notice.
        game.Player.UserDatas.TutorialEnd = true;
        Assert.True(game.Frame().IsShown("TouchButTask"));
    }

    /// <summary>
    /// Picks the first offer that is on sale for hearts, which Rich has plenty of. First throws if
    /// the table holds no such offer.
    /// </summary>
    private static CJItemFuZhuangShangCheng Offer =>
        MyJsonConfigManager.Instance.fuZhuangShangCheng.Rows.First(offer => offer is { IsOnSale: true, CostsHearts: true });

    /// <summary>
    /// The box kinds put their box in slot 0, where Do taps it. UserLevelUp starts at 11 stars, and
    /// the garment bought in Do must bring the rest needed for level 2.
    /// </summary>
    private static SaveSetup SaveFor(TaskEventTypeEnum kind) => kind switch
    {
        OpenTreasureBox => Rich with { Board = [Saves.Piece(0, HeChengSpriteTypeEnum.TreasureBox)] },
        OpenAiXinZhuanPan => Rich with { Board = [Saves.Piece(0, HeChengSpriteTypeEnum.HeartShapeBox)] },
        OpenMaoBoHe => Rich with { Board = [Saves.Piece(0, HeChengSpriteTypeEnum.BoHeBox)] },
        UserLevelUp => Rich with { Stars = 11 },
        _ => Rich,
    };

    private static MyScenesEnums SceneFor(TaskEventTypeEnum kind) =>
        kind is UserLevelUp or GetSuitCat or BuyClothing or UseClothing or GetClothing
            ? MyScenesEnums.HuanZhuang
            : MyScenesEnums.HeCheng;

    /// <summary>
    /// The number means different things: a level to reach for some kinds, the garment's id for
    /// GetClothing, and otherwise how many times.
    /// </summary>
    private static int TargetFor(TaskEventTypeEnum kind) => kind switch
    {
        CatLevelUnlock => 9,
        UserLevelUp or UpGradeCatLevel => 2,
        GetClothing => Offer.FuZhuangID,
        _ => 1,
    };

    /// <summary>
    /// UserLevelUp, BuyClothing and GetClothing share the last arm, since buying one garment
    /// completes any of them.
    /// </summary>
    private static GameDriver Do(GameDriver game, TaskEventTypeEnum kind) => kind switch
    {
        CatCompound => game.DragRack(0, 1),
        CatLevelUnlock => game.DragRack(2, 3),
        TaskEventTypeEnum.BuyCat => game.Tap("TouchCatShop").WaitFor<HCCatShopUI>().Tap("Cat4/TouchBuyBut"),
        ClickCageBuild => game.Tap("TouchMaoMiBox"),
        CommonDraw => game.Tap("TouchButBlindBox").Tap("TouchButMagic").WaitFor<GetClothesUI>(),
        UpGradeHeartLevel => game.Tap("TouchUpBaseCage").Tap("HCHeartUpgradeUI/OnBtnLvUpClick"),
        UpGradeCatLevel => game.Tap("TouchUpBaseCage").Tap("HCBoxUpgradeUI/OnBtnLvUpClick"),
        GetSuitCat => game.Tap("TouchWoDeYiGui").Tap("WardrobeCategory1").Wait(1).Tap("TouchButUnlock").Tap("TouchButGetSuitCat"),
        OpenTreasureBox or OpenMaoBoHe => game.TapRack(0),
        OpenAiXinZhuanPan => game.TapRack(0).Tap("HCAiXinZhuanPanUI/TouchCloseBut"),
        UseClothing => game.OpenPart(HZClothingUnitType.TouFa).Tap("Cell4").Tap("TouchButConfirm"),
        _ => BuyGarment(game),
    };

    private static GameDriver BuyGarment(GameDriver game)
    {
        // Opens the shop at the garment on offer, so the buy button applies to the same id that
        // TargetFor gives.
        HuanZhuangManager.Current.uiManager.bottomUI.OpenFuZhuangDian(Offer.FuZhuangID);
        return game.Wait(1).Tap("TouchButBuy");
    }

    private static void CloseDialogs(GameDriver game)
    {
        // Dialogs may follow one another, so each check lets a second pass, presses Escape once if
        // something is open, and ends only when a check finds nothing. TopBar is left out because
        // it is no dialog to be closed.
        game.Wait(2).WaitUntil(atMost: 30, condition: () =>
        {
            var isAnyOpen = game.Wait(1).All<UIViewBase>().Any(view => view.IsOpen && view is not TopBar);
            if (isAnyOpen)
            {
                game.PressEscape();
            }

            return !isAnyOpen;
        });
    }

    [Fact]
    public void Collect_stands_as_far_in_from_the_bar_s_end_as_the_counter_it_takes_the_place_of()
    {
        using var game = GameDriver.Play(Rich);
        SetChain(game, (CatCompound, 1), (CatCompound, 25));
        Rect Of(string name) => Screen.RectOf(game.Find<TaskPanelScr>().Node.SelfAndDescendants().Single(node => node.Name == name));
        // Measured before the merge, because the button takes the counter's place afterwards.
        var (pill, counter) = (Of("Pill"), Of("Counter"));

        VideoBoost.AutoMerge.Start();
        game.Wait(1);
        Assert.Contains("Collect", Bar(game));

        // At rest, and through its pulse, the button keeps inside the pill by the counter's margin.
        var plate = game.Find<TaskPanelScr>().Node.SelfAndDescendants().Single(node => node.Name == "Done").Children[0];
        var insets = new List<float>();
        // Twelve samples 0.08 seconds apart follow the pulse for nearly a second.
        for (var moment = 0; moment < 12; moment++)
        {
            insets.Add(pill.Max.X - Screen.RectOf(plate).Max.X);
            game.Wait(0.08f);
        }

        // The largest inset is the button at its smallest and must match the counter's margin
        // within 1; the smallest is the height of the pulse. With a margin of 20, the largest may
        // be 19 to 21 and the smallest no less than 10.
        Assert.InRange(insets.Max(), pill.Max.X - counter.Max.X - 1, pill.Max.X - counter.Max.X + 1);
        Assert.True(insets.Min() >= (pill.Max.X - counter.Max.X) / 2, string.Join(", ", insets));
    }

    private static List<string> Bar(GameDriver game) => game.TextsIn(game.Find<TaskPanelScr>());

    private static void SetChain(GameDriver game, params (TaskEventTypeEnum Kind, int Target)[] tasks)
    {
        // Ids count up from 900 and the order from 0, so the tasks come in the order given. A
        // first task with target 2 becomes "900,0,", its kind, then "0,2,0,0,0,0,0,7,0,", with the
        // fish as its only reward.
        var rows = tasks.Select((task, i) => $"{900 + i},{i},{(int)task.Kind},0,{task.Target},0,0,0,0,0,{PrizeFish},0,\n");
        MyJsonConfigManager.Instance.youXiYinDao.Load(
            "tasks", "eid,RWPX,RWLX,RWFL,RWSL,JBSL,AXSL,MWSL,MFKSL,TGQSL,JYSL,YFID,WZID\n" + string.Concat(rows));
        // Must follow the load, so that the manager chooses its task from the new rows; the frame
        // after it lets the bar catch up.
        TaskMananger.Instance.InitData();
        game.Frame();
    }
}
