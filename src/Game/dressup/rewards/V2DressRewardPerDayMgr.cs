namespace Plumtail.Game.DressUp;

/// <summary>The daily dress task: an outfit to put on each day, for a reward.</summary>
public sealed class V2DressRewardPerDayMgr
{
    public static V2DressRewardPerDayMgr Inst => App.Current.Single<V2DressRewardPerDayMgr>();

    public V2DressRewardPerDayTimer? pV2DressRewardPerDayTimer { get; set; }

    /// <summary>1 while the player is in the dressing panel on the popup's errand.</summary>
    public int pGoToYiGuiTag { get; set; }

    public void InitData()
    {
        // TODO(dressup): load the day, its targets and the reward's state.
    }

    // TODO(dressup): answer both from the saved state.
    public int GetDressRewardPerDayState() => 0;

    public int GetDressRewardPerDayRewardState() => 0;

    public void OnNewDayCall()
    {
        // TODO(dressup): move to the next day and draw its targets.
    }

    public void OnV2DressRewardPerDayTimerUpdateCall(int lastTime)
    {
        // TODO(dressup): show the time left in the open popup.
    }

    public void OnV2DressPerDayTutorialStartCall()
    {
        // TODO(dressup): switch the feature on.
    }
}
