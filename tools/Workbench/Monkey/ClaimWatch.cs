namespace Plumtail.Workbench;

/// <summary>Watches every frame for a reward dialog that pays a second time in one opening.</summary>
internal sealed class ClaimWatch(GameDriver game, MonkeyTally tally)
{
    private const float CoinRounding = 1e-6f;

    private readonly HashSet<Component> open = [];
    private readonly HashSet<Component> paid = [];
    private Component[] dialogs = [];
    private Component? front;
    private Action<int>? video;
    private Component? videoAsker;
    private Scene? scene;
    private Wallet wallet;
    private float income;
    private double seconds;
    private float settledCoins;
    private long settledAt;
    private int merges;

    public void Check()
    {
        if (scene != game.App.Scenes.Current)
        {
            (scene, front) = (game.App.Scenes.Current, null);
            dialogs = PlayScene.Current is PlaySceneUI ui
                ? [.. game.All<MiniPopupForm>(), .. ui.Dialogs.GetAll<UIViewBase>()]
                : [];
            open.Clear();
            paid.Clear();
        }

        var (payment, asker) = (TakePayment(), FollowVideo() ?? front);
        var opened = FollowDialogs();

        // A dialog that pays as it opens over no other does so in a frame in which it is not yet in front. The garden's forms
        // are left out: they open while the jump game goes on paying.
        var payer = asker ?? opened.Find(dialog => dialog is UIViewBase && PaysOnce(dialog));
        if (payment is not null && payer is not null && PaysOnce(payer))
        {
            tally.Claims++;
            if (!paid.Add(payer))
            {
                throw new DriverException(
                    $"{payer.GetType().Name} paid twice in one opening: {payment.Value.Before} became {payment.Value.After}.");
            }
        }
    }

    /// <summary>
    /// The dialog that asked for the video which ended in this frame: its answer pays that one, though a dialog may have
    /// opened over it in the frame of the asking, while the video played.
    /// </summary>
    private Component? FollowVideo()
    {
        var (playing, asker) = (AdvManager.ShowVideoEnd, videoAsker);
        if (playing == video)
        {
            return null;
        }

        // A video asked for by the answer of the last one is that dialog's too.
        (video, videoAsker) = (playing, playing is null ? null : video is null ? front : asker);
        return asker;
    }

    // A purchase pays whichever dialog is in front.
    private bool PaysOnce(Component dialog) =>
        dialog is UIADRewardBase or HCCatUnlockUI or PaymentMoonPackUI or TaskRewardUI or SignInDailyUI or MiniPopupForm
        && !open.OfType<PaymentStoreUI>().Any();

    /// <summary>A rise of the wallet since the last frame that income, merges and the rooms do not explain.</summary>
    private (Wallet Before, Wallet After)? TakePayment()
    {
        var (before, now) = (wallet, Wallet.Of(game.Player));
        var (incomeNow, mergesNow) = (MyGameMoneyManager.GetAddCoinByTimeSpan(1), game.Player.TutCompoundCount);
        var earned = MathF.Max(income, incomeNow) * (float)(Time.RealTime - seconds);

        // A resume pays for the time since the last settlement by the wall clock, which may have been moved.
        var unsettled = (TimeUtil.CurrentTimeMillis() - settledAt) / (float)TimeUtil.MillisPerSecond;
        var resumed = settledCoins + (income * Math.Clamp(unsettled, 0, MyGameMoneyManager.maxWaitAutoTime));
        var expected = before with
        {
            Coins = MathF.Max(before.Coins + (2 * earned), resumed) * (1 + CoinRounding),
            Hearts = mergesNow == merges ? before.Hearts : now.Hearts,
            YarnBalls = now.YarnBalls,
        };
        (wallet, income, merges) = (now, incomeNow, mergesNow);

        // The balance is held while a card pauses the game, and grows by the whole time behind the card when it is gone.
        seconds = game.App.IsInterrupted ? seconds : Time.RealTime;
        (settledCoins, settledAt) = (game.Player.UserDatas.CoinNum, game.Player.UserDatas.CoinChangeTime);
        return expected.HasLessThan(now) ? (before, now) : null;
    }

    /// <summary>Finds the dialog in front, and returns those that have opened since the last frame.</summary>
    private List<Component> FollowDialogs()
    {
        var opened = new List<Component>();
        front = null;
        foreach (var dialog in dialogs)
        {
            if (dialog is { IsRunning: false } or UIViewBase { IsOpen: false })
            {
                open.Remove(dialog);
            }
            else if (open.Add(dialog))
            {
                opened.Add(dialog);
                paid.Remove(dialog);
                tally.Dialogs.Add(dialog.GetType());
                var pile = open.OrderBy(shown => shown.Node.SiblingIndex).Select(shown => shown.GetType().Name);
                tally.Count(string.Join(" under ", pile));
            }

            // The offer of a ticket only stands in front of the dialog that pays.
            if (dialog is { IsRunning: true } and not ADSkipUI
                && (front is not UIViewBase || dialog.Node.SiblingIndex > front.Node.SiblingIndex))
            {
                front = dialog;
            }
        }

        return opened;
    }
}
