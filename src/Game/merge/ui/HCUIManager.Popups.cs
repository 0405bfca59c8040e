namespace Plumtail.Game.Merge;

// The queue of notices. Each tells this manager when it has hidden, and only that lets the next one open.
public sealed partial class HCUIManager
{
    private static readonly IReadOnlyList<UIViewTypeEnum> ChainedPopups =
    [
        UIViewTypeEnum.HCCatUnlock,
        UIViewTypeEnum.HCNewCatTree,
        UIViewTypeEnum.HCCatTreeFull,
        UIViewTypeEnum.ADSuitUI,
        UIViewTypeEnum.Appraise,
        UIViewTypeEnum.UserLevelUp,
    ];

    // What the board tells of by itself, and what may therefore step aside for a press made before it could be seen.
    private static readonly IReadOnlyList<UIViewTypeEnum> BoardNotices =
        [UIViewTypeEnum.HCCatUnlock, UIViewTypeEnum.HCNewCatTree, UIViewTypeEnum.HCCatTreeFull];

    // As long as a player takes to see what has appeared, and to stop a press that was already on its way.
    private const float SeenAfterSeconds = 0.25f;

    // The parameter of a level-up that takes its place in the queue when the level is earned, and that is no level: the
    // level is read when its turn comes, so that all the stars of one reward are celebrated once.
    private const int LevelReadInTurn = 0;

    private readonly Queue<UIActionParam> waitOpenPopups = [];
    private bool isLevelUpForced;
    private bool isWaitingForDrop;
    private UIActionParam? popupOnShow;

    /// <summary>The queued popup on show; Non when there is none.</summary>
    public UIViewTypeEnum curPopupUIType { get; private set; }

    /// <summary>
    /// The board's notice on show, if it opened too lately to have been seen and nothing else is up: a press that was
    /// meant for a cat under it picks the cat up, and the notice waits until the cat is dropped. Not during a lesson,
    /// which may point at the notice and moves on when it goes.
    /// </summary>
    public UIViewBase? UnseenNotice =>
        BoardNotices.Contains(curPopupUIType) && Find(curPopupUIType) is { IsOpen: true, SecondsOpen: < SeenAfterSeconds } notice
            && IsOnlyViewShown(notice) && tutorialUI?.Current is null && v2TutorialUI?.Current is null
            ? notice
            : null;

    public void OpenPopupUI(UIViewTypeEnum uiType, int param)
    {
        // A level earned before this notice came is celebrated before it.
        if (MyGameDataManager.Instance.LevelToCelebrate > 0)
        {
            QueueLevelUp();
        }

        waitOpenPopups.Enqueue(new UIActionParam(uiType, param));
        TryOpenNextPopupUI();
    }

    /// <returns>Whether a popup was opened.</returns>
    public bool TryOpenNextPopupUI()
    {
        // A notice would cover the cat in the player's hand, and the rack it is carried to.
        if (IsHoldingPiece)
        {
            isWaitingForDrop = true;
            return false;
        }

        if (curPopupUIType != UIViewTypeEnum.Non || isLevelUpForced)
        {
            if (!ChainedPopups.Any(type => IsShowViewUI(Find(type))))
            {
                Log.Error("重复弹窗暂缓逻辑异常  " + curPopupUIType);
            }

            return false;
        }

        while (waitOpenPopups.TryPeek(out var request))
        {
            // Tried again every frame until what holds it has gone.
            if (request.uiType == UIViewTypeEnum.UserLevelUp && IsLevelUpHeld)
            {
                return false;
            }

            waitOpenPopups.Dequeue();
            if (request is { uiType: UIViewTypeEnum.UserLevelUp, param: LevelReadInTurn })
            {
                if (MyGameDataManager.Instance.LevelToCelebrate is not > 0)
                {
                    continue;
                }

                request = request with { param = MyGameDataManager.Instance.LevelToCelebrate };
            }

            if (ChainedPopups.Contains(request.uiType) && Find(request.uiType) is { } popup)
            {
                (curPopupUIType, popupOnShow) = (request.uiType, request);
                if (BoardNotices.Contains(request.uiType))
                {
                    popup.Node.LetsThrough = MayReachUnder;
                }

                popup.OpenPopupUI(request.param, Node);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A level earned waits in the queue, where it is found in the step after it was earned, or earlier by a notice that
    /// comes after it; over the ad suit, whose videos the player may go on watching, it is celebrated at once instead,
    /// and the suit keeps its turn.
    /// </summary>
    protected override void CelebrateLevel(int level)
    {
        if (!adSuitUI.IsOpen)
        {
            QueueLevelUp();
        }
        else if (!IsLevelUpHeld && !IsShowViewUI(userLevelUpUI))
        {
            ForceOpenPopupUI(UIViewTypeEnum.UserLevelUp, level);
        }
    }

    private void QueueLevelUp()
    {
        if (!adSuitUI.IsOpen && !waitOpenPopups.Any(request => request is { uiType: UIViewTypeEnum.UserLevelUp, param: LevelReadInTurn }))
        {
            waitOpenPopups.Enqueue(new UIActionParam(UIViewTypeEnum.UserLevelUp, LevelReadInTurn));
        }
    }

    /// <summary>Takes the unseen notice off the screen and puts it first in the queue again.</summary>
    public void PutBackUnseenNotice()
    {
        if (UnseenNotice is not { } notice || popupOnShow is not { } request)
        {
            return;
        }

        notice.PutAway();
        var later = waitOpenPopups.ToArray();
        waitOpenPopups.Clear();
        waitOpenPopups.Enqueue(request);
        Array.ForEach(later, waitOpenPopups.Enqueue);
        (curPopupUIType, popupOnShow, isWaitingForDrop) = (UIViewTypeEnum.Non, null, true);
    }

    /// <summary>Celebrates a new player level at once, over the popup on show, which keeps its turn.</summary>
    /// <param name="param">The level; nothing opens unless it is above the player's.</param>
    public void ForceOpenPopupUI(UIViewTypeEnum uiType, int param)
    {
        if (param <= MyGameDataManager.Instance.UserDatas.UserLevel)
        {
            return;
        }

        if (IsShowViewUI(userLevelUpUI))
        {
            // The level on show has not been paid yet.
            OpenPopupUI(UIViewTypeEnum.UserLevelUp, param);
            return;
        }

        isLevelUpForced = true;
        userLevelUpUI.OpenPopupUI(param, Node);
    }

    /// <summary>Opens the chained popups that this player can still meet, only to warm them up.</summary>
    public void ProLoadUI()
    {
        const int SampleLevel = 2;
        foreach (var type in ChainedPopups.Where(CanStillShow))
        {
            Find(type)?.OpenTempUI(SampleLevel);
        }
    }

    public void ProLoadUIEnd()
    {
        foreach (var type in ChainedPopups)
        {
            Find(type)?.CloseTempUI();
        }
    }

    private static bool CanStillShow(UIViewTypeEnum popup) => popup switch
    {
        UIViewTypeEnum.ADSuitUI => V2AdSuitMgr.Inst.IsOnOffer,
        UIViewTypeEnum.Appraise => !MyGameDataManager.Instance.UserDatas.GetIsAppraised(),
        _ => true,
    };

    // The queue goes on once the cat in hand is dropped.
    protected override void Step(float delta)
    {
        base.Step(delta);
        if (isWaitingForDrop && !IsHoldingPiece)
        {
            isWaitingForDrop = false;
            TryOpenNextPopupUI();
        }
        else if (!isWaitingForDrop && waitOpenPopups.Count > 0 && curPopupUIType == UIViewTypeEnum.Non && !isLevelUpForced)
        {
            // What waited for a notice outside the queue, or was queued without being opened.
            TryOpenNextPopupUI();
        }
    }

    private void OnPopupHidden(UIViewTypeEnum type)
    {
        isLevelUpForced &= type != UIViewTypeEnum.UserLevelUp;
        if (type == curPopupUIType)
        {
            (curPopupUIType, popupOnShow) = (UIViewTypeEnum.Non, null);
        }

        TryOpenNextPopupUI();
    }
}
