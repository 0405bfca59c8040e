namespace Plumtail.Game.Scenes;

// The one place that celebrates a level that the stars have earned, whichever gain of stars it was.
public abstract partial class PlaySceneUI
{
    // What a level-up waits for: the cheer of what was just bought or won, which would stand over its picture, the garment
    // won, whose confirm it follows, and the offer of a ticket for a video, which the player is answering and whose video
    // pays the dialog beneath; and, as every card that opens by itself, a cat in the player's hand.
    private static readonly IReadOnlyList<UIViewTypeEnum> CelebrationWaitsFor =
        [UIViewTypeEnum.ImageTips, UIViewTypeEnum.GetClothes, UIViewTypeEnum.ADSkip];

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>Whether a notice on show keeps the level-up from opening over it for now.</summary>
    public bool IsLevelUpHeld => CelebrationWaitsFor.Any(type => Find(type) is { } notice && IsOnScreen(notice)) || IsRevealingWinnings()
        || IsHoldingPiece;

    /// <summary>
    /// Opens the level-up popup for the level to celebrate, once nothing holds it; a level earned while the popup is up
    /// waits for that one to be paid.
    /// </summary>
    protected virtual void CelebrateLevel(int level)
    {
        if (!IsLevelUpHeld && !IsOnScreen(userLevelUpUI))
        {
            OpenLevelUpUI(level);
        }
    }

    protected virtual void OpenLevelUpUI(int level) => userLevelUpUI.OpenUI(level);

    private bool IsRevealingWinnings()
    {
        var dialogs = Dialogs.Children;
        for (var i = 0; i < dialogs.Count; i++)
        {
            if (dialogs[i] is { IsActive: true } dialog && dialog.Get<UIViewBase>() is IRevealsWinnings { IsRevealing: true })
            {
                return true;
            }
        }

        return false;
    }

    // Until its closing has played out.
    private static bool IsOnScreen(UIViewBase dialog) => dialog.IsOpen || dialog.Node.IsActiveInScene;

    protected override void Step(float delta)
    {
        if (Player.LevelToCelebrate is > 0 and var level)
        {
            CelebrateLevel(level);
        }
    }
}
