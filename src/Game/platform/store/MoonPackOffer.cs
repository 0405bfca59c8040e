namespace Plumtail.Game.Platform;

/// <summary>
/// Opens the monthly pack's popup in the merge scene while the day's goods are unclaimed. It waits for a quiet moment, so
/// it comes after the offline reward and whatever else greets the player.
/// </summary>
public sealed class MoonPackOffer(PaymentMoonPackUI popup) : Component
{
    private const float QuietSeconds = 1;

    private DateTime checkedDate;
    private float quietFor;

    protected override void Step(float delta)
    {
        // A window can stay open past midnight, with no restart or resume to notice the new day.
        if (TimeUtil.LocalNow.Date != checkedDate)
        {
            checkedDate = TimeUtil.LocalNow.Date;
            MyGameDataManager.Instance.CheckDataByTime();
        }

        var isDue = MoonPack.IsClaimDue && MyScenesControl.CurSceneReadyForUI && !MyUIBackManager.HasTopUI() && !IsBeingTaught()
            && !PlaySceneUI.WaitsForDrop;
        quietFor = isDue ? quietFor + delta : 0;
        if (quietFor >= QuietSeconds)
        {
            popup.OpenUI();
        }
    }

    private static bool IsBeingTaught() => !MyGameDataManager.Instance.TutorialEnd() || V2TutorialMgr.Inst.nCurShowTutStep > 0;
}
