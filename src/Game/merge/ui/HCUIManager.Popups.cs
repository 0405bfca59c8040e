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

    private readonly Queue<UIActionParam> waitOpenPopups = [];
    private bool isLevelUpForced;

    /// <summary>The queued popup on show; Non when there is none.</summary>
    public UIViewTypeEnum curPopupUIType { get; private set; }

    public void OpenPopupUI(UIViewTypeEnum uiType, int param)
    {
        waitOpenPopups.Enqueue(new UIActionParam(uiType, param));
        TryOpenNextPopupUI();
    }

    /// <returns>Whether a popup was opened.</returns>
    public bool TryOpenNextPopupUI()
    {
        if (curPopupUIType != UIViewTypeEnum.Non || isLevelUpForced)
        {
            if (!ChainedPopups.Any(type => IsShowViewUI(Find(type))))
            {
                Log.Error("重复弹窗暂缓逻辑异常  " + curPopupUIType);
            }

            return false;
        }

        while (waitOpenPopups.TryDequeue(out var request))
        {
            if (ChainedPopups.Contains(request.uiType) && Find(request.uiType) is { } popup)
            {
                curPopupUIType = request.uiType;
                popup.OpenPopupUI(request.param, Node);
                return true;
            }
        }

        return false;
    }

    public override void OpenLevelUpUI(int level) => OpenPopupUI(UIViewTypeEnum.UserLevelUp, level);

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

    private void OnPopupHidden(UIViewTypeEnum type)
    {
        isLevelUpForced &= type != UIViewTypeEnum.UserLevelUp;
        if (type == curPopupUIType)
        {
            curPopupUIType = UIViewTypeEnum.Non;
        }

        TryOpenNextPopupUI();
    }
}
