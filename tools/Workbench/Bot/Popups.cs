namespace Plumtail.Workbench;

/// <summary>
/// Answers the dialogs that ask for no more than a yes or a no. It takes one tap at a time and then looks again, because
/// any of them may open over any other.
/// </summary>
internal sealed class Popups(Hand hand)
{
    private const string Confirm = nameof(UIViewBase.TouchConfirmBut);
    private const string Close = nameof(UIViewBase.TouchCloseBut);
    private const string Decline = nameof(UIADRewardBase.TouchCloseNotLookAD);
    private const string Video = nameof(UserLevelUpUI.TouchLookAd);
    private const float ReadingSeconds = 1;
    private const float Patience = 20;

    private readonly Lessons lessons = new(hand);

    /// <summary>The dialog in front, which may be on its way out.</summary>
    public static UIViewBase? Front =>
        (PlayScene.Current as PlaySceneUI)?.Dialogs.Children.LastOrDefault(child => child.IsActive)?.Get<UIViewBase>();

    public static bool IsOneWaiting => Front is { IsOpen: true } dialog && ChoicesOf(dialog) is not null;

    private GameDriver Game => hand.Game;

    public void AnswerAll()
    {
        while (TryAnswer())
        {
        }
    }

    /// <returns>Whether there was a video to sit through, a lesson to attend or a dialog of that kind in front.</returns>
    public bool TryAnswer()
    {
        if (Game.App.IsInterrupted)
        {
            Game.WatchVideo().Frame();
            return true;
        }

        if (lessons.TryAttend())
        {
            return true;
        }

        if (Front is not { IsOpen: true } dialog || ChoicesOf(dialog) is not { } choices)
        {
            return false;
        }

        Node? Button(string? name) =>
            name is null ? null : Game.Shown($"{dialog.Node.Name}/{name}").FirstOrDefault(node => Game.WhyUnreachable(node) is null);
        Node? Plain() => choices.Plain.Select(Button).FirstOrDefault(node => node is not null);
        Game.Wait(ReadingSeconds).WaitUntil(() => Front != dialog || Plain() is not null, Patience, $"a way out of {dialog.Node.Name}");
        if (Front == dialog)
        {
            hand.Tap(Button(choices.Video) is { } video && hand.WantsVideo() ? video : Plain()!);
        }

        return true;
    }

    /// <summary>The button for a video, if any, and the other buttons in order of preference.</summary>
    private static (string? Video, string[] Plain)? ChoicesOf(UIViewBase dialog) => dialog switch
    {
        HCCatUnlockUI or HCNewCatTreeUI or HCCatTreeFullUI or TaskRewardUI or ADSkipUI => (null, [Confirm]),
        UserLevelUpUI or HCOfflineRewardUI or FlyRewardGetUI or CatBoxOfferUI => (Video, [Decline, Confirm]),
        HCAiXinZhuanPanUI => (Video, [Close, Confirm]),
        GetClothesUI => (null, [Confirm, nameof(GetClothesUI.TouchButMaiChu)]),
        PingJiaTanChuangUI => (null, [nameof(PingJiaTanChuangUI.TouchButToStore), "Star3"]),
        AdSuitUI => (nameof(AdSuitUI.OnBtnAdWatchClick), [Close]),
        _ => null,
    };
}
