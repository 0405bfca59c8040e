/*
 * Walks one game from the title through the loading picture to the merge scene, then uses that
 * scene as the ground for two sheets and for the popups. The popups are opened by direct calls, so
 * the save need not bring about the events that would normally raise them. Kit builds the sheet of
 * widgets, which are only looked at.
 */
namespace Plumtail.Workbench;

/// <summary>The title, the loading pictures, the widget kit and the shared popups.</summary>
internal sealed class FrameworkShots : IShotSet
{
    public void Take(Studio studio)
    {
        // Start leaves the game at its title, where the start button can be tapped.
        using var game = studio.Start(Saves.MidGame);
        studio.Shoot(game.Wait(0.5f), "title");
        studio.Shoot(game.Tap("BtnStart").Wait(0.4f), "loading");
        game.WaitForScene(MyScenesEnums.HeCheng).Wait(1);
        studio.Sheet(game, "sheet-kit", Kit());
        studio.Sheet(game, "sheet-loading", Grid(3, 12, Enumerable.Range(1, LoadingSceneManager.PictureCount)
            .Select(number => Art(LoadingSceneManager.PicturePath(number)).Sized(348, 812))));

        game.Find<UserInfoUI>().OpenUI();
        studio.Shoot(game.WaitFor<UserInfoUI>(), "player-info");
        game.Tap("UserInfoUI/TouchCloseBut").Wait(0.3f);

        // The popup is given the level after the save's own, as if the player had just risen by
        // one.
        game.Find<UserLevelUpUI>().OpenUI(Saves.MidGame.PlayerLevel + 1);
        studio.Shoot(game.Wait(1.2f), "level-up");
        studio.Shoot(game.Tap("TouchCloseNotLookAD").Wait(0.5f), "tip-picture");

        game.Wait(1);
        MyUIStaticManager.OpenWordTipsUI("WeiKaiFang");
        studio.Shoot(game.Wait(0.5f), "tip-words");
    }

    private static Node Kit()
    {
        PillButton price = PriceButton(MoneyTypeEnum.Coin, Nothing), disabled = PrimaryButton("Collect", Nothing);
        // The fill and the caption are set apart from each other and have to agree by hand: 31 of
        // 50 is 0.62.
        var bar = new ProgressBar(800, 64, Theme.Rose) { Value = 0.62f };
        price.Caption.SetText("2.4K");
        bar.Caption.SetText("31/50");
        disabled.Interactable = false;
        // The slice drops the enum's first value. ToList matters: a lazy Select would make new
        // tiles when the row is laid out, without the amounts set on the next line.
        var tiles = Enum.GetValues<MoneyTypeEnum>()[1..].Select(currency => new RewardTile(currency, 136)).ToList();
        tiles.ForEach(tile => tile.Amount.SetText("+24"));
        return Column(40,
            Grid(2, 30, PrimaryButton("Collect", Nothing), GreenButton("Confirm", Nothing), VideoButton("Free", Nothing), QuietButton("Cancel", Nothing), price, disabled),
            Row(40, CloseButton(Nothing), BackButton(Nothing), TileButton("cat-shop", "Store", Nothing), new ToggleSwitch(Nothing)),

            // Room for the tile's caption, which hangs below the tile.
            Slot(1, 4),
            Row(20, new[] { 3, 12, 28, 36, 50 }.Select(level => new LevelBadge(level))),
            bar,
            Row(10, tiles),
            Slot(900, 420).Holding(
                Row(12,
                    new TabButton(Nothing, 280, Icon("coin", 60), Label("Store", Theme.Number)) { IsSelected = true },
                    new TabButton(Nothing, 280, Label("Owned", Theme.Number))).At(Anchor.Top, 0, -TabButton.Height / 2),
                Panel(Theme.Tray).Stretched(0, TabButton.Height - TabButton.Tuck, 0, 0).Holding(
                    Panel(Theme.Card, 840, 240).Holding(Cat(3).Scaled(0.7f).At(-290, -90), Label("RWSM_5", Theme.Body, 560, 3).At(110, 6)))));
    }

    /// <summary>
    /// Gives the widgets the callback that they ask for, so that a press on the sheet has no
    /// effect.
    /// </summary>
    private static void Nothing()
    {
    }
}
