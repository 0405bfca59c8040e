namespace Plumtail.Game.SharedUi;

/// <summary>
/// One question about the player's state that lights a red dot. It remembers its answer until asked to think again.
/// </summary>
public abstract class RedTipsBaseCond(RedTipsTypeEnums tipsType)
{
    private const int NeverChecked = -1;

    private int lastCheckIndex = NeverChecked;

    public bool CurCheckCondRes { get; private set; }

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    protected static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public RedTipsTypeEnums GetTipsType() => tipsType;

    public bool CheckCond() => CurCheckCondRes = Holds();

    /// <summary>Whether a request of that direction has arrived since the last look.</summary>
    public virtual bool IsNeedCheck(bool isShow)
    {
        var requests = RedTipsManager.Instance.GetCheckRedTips(tipsType, isShow);
        var hasMoved = requests != lastCheckIndex;
        lastCheckIndex = requests;
        return hasMoved;
    }

    public void ResetCheckIndex() => lastCheckIndex = NeverChecked;

    /// <summary>Asks the question again if a request could have changed the answer, and says whether it did ask.</summary>
    public bool Poll()
    {
        if (!IsNeedCheck(isShow: !CurCheckCondRes))
        {
            return false;
        }

        CheckCond();
        return true;
    }

    protected abstract bool Holds();
}
