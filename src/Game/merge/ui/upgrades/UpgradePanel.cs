namespace Plumtail.Game.Merge;

/// <summary>The card that levels one building up for coins: this level beside the next, and its price or its lock.</summary>
public abstract partial class UpgradePanel : Component
{
    private int needValueType;
    private float needValueCount;
    private bool bShouldUpdate;
    private ShowState nShowState;

    private enum ShowState
    {
        Locked,
        Buyable,
        Maximum,
    }

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    protected static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    protected abstract int Level { get; }

    /// <summary>What the log calls this upgrade.</summary>
    protected abstract string LogName { get; }

    private bool CanPay => needValueType == (int)MoneyTypeEnum.Coin && Player.IsEnoughCoin(needValueCount);

    public virtual void OnUIShowCall()
    {
        nShowState = ShowState.Locked;
        RefreshUIShow();
        bShouldUpdate = true;
    }

    public virtual void OnUIHideCall() => bShouldUpdate = false;

    public void RefreshUIShow()
    {
        (needValueType, needValueCount) = (0, 0);
        if (StepAt(Level) is not { } step)
        {
            Log.Error($"数据异常  {LogName} {Level}");
            return;
        }

        current.Show(Level, step.Value);
        nShowState = ShowState.Maximum;
        if (StepAt(Level + 1) is { } following)
        {
            next.Show(Level + 1, following.Value);
            (needValueType, needValueCount) = ((int)following.Currency, following.Price);
            nShowState = ShowRequirement(following) ? ShowState.Locked : ShowState.Buyable;
            pBut.Caption.SetText(NumToStringUtil.GetFloatShowString(needValueCount, 1));
            pBut.Interactable = CanPay;
        }

        var isMaximum = nShowState == ShowState.Maximum;
        current.Node.X = isMaximum ? 0 : -TagSpread;
        next.SetActive(!isMaximum);
        pImgArrow.SetActive(!isMaximum);
        pMax.SetActive(isMaximum);
        pLock.SetActive(nShowState == ShowState.Locked);
        pBut.SetActive(nShowState == ShowState.Buyable);
    }

    public void OnBtnLvUpClick()
    {
        // The face follows the coins once a frame; a purchase earlier in this frame may have spent what it showed.
        if (nShowState == ShowState.Buyable && !CanPay && pBut.Interactable)
        {
            pBut.Interactable = false;
            return;
        }

        if (nShowState != ShowState.Buyable || !CanPay)
        {
            Log.Error(FormattableString.Invariant($"资源不足升级 {needValueType}  {needValueCount}"));
            return;
        }

        Player.SubCoin(needValueCount);
        RaiseLevel();
        RefreshUIShow();
        current.Bump();
        MyUIStaticManager.OpenImageTipsUIOver(Node, ImageTipsUI.UpgradeBought);
    }

    /// <summary>Null past the last level.</summary>
    protected abstract UpgradeStep? StepAt(int level);

    protected abstract void RaiseLevel();

    protected override void Step(float delta)
    {
        // Auto-merge goes on behind the dialog, and can bring the cat or the player level that the lock asks for.
        if (bShouldUpdate && nShowState == ShowState.Locked && StepAt(Level + 1) is { } following && IsUnlocked(following))
        {
            RefreshUIShow();
        }

        if (bShouldUpdate && nShowState == ShowState.Buyable && pBut.Interactable != CanPay)
        {
            pBut.Interactable = !pBut.Interactable;
        }
    }

    private static bool IsUnlocked(UpgradeStep step) =>
        Player.GetHaveCatMaxLevel() >= step.NeedsCat && Player.UserDatas.UserLevel >= step.NeedsPlayer;

    /// <returns>Whether the step needs something that the player lacks.</returns>
    private bool ShowRequirement(UpgradeStep step)
    {
        var lacksCat = Player.GetHaveCatMaxLevel() < step.NeedsCat;
        unlockCatText.SetActive(lacksCat);
        unlockCatText.SetSplitText(step.NeedsCat);
        unlockText.SetActive(!lacksCat);
        unlockText.SetSplitText(step.NeedsPlayer);
        return !IsUnlocked(step);
    }
}
