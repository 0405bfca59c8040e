/*
 * Saves on quitting and on pausing, and on return decides whether the time away counts as an
 * absence. OnReturned skips trips to a payment or a video, and SettleAbsence may lead to the merge
 * scene for the offline reward.
 */
namespace Plumtail.Game.Core;

// Quitting, going to the background and coming back.
public sealed partial class MyGamePubManager
{
    protected override void OnQuit() => SaveChanges();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            MyGameMoneyManager.OnLeaving();
            SaveChanges();
            return;
        }

        try
        {
            // A return can come before the first frame has loaded the managers; OnBack still runs
            // then.
            if (isInit)
            {
                OnReturned();
            }
        }
        finally
        {
            // After the return's own rules, which may have paid the absence already.
            MyGameMoneyManager.OnBack();
        }
    }

    private void SaveChanges()
    {
        // While the tutorial locks the data, changes stay flagged in memory and a later call
        // writes them.
        if (isInit && !TutorialMananger.Instance.TutorialLockUserData())
        {
            MyGameDataManager.Instance.UserDatas.TrySave();
        }
    }

    private static void OnReturned()
    {
        AdvManager.ResetDelayCheck();
        var state = MyGameStateManager.Instance;
        // Each wait flag excuses one return and is then cleared. The early exit also skips the
        // retention and date checks.
        if (state.IsWaitPayment)
        {
            state.IsWaitPayment = false;
            return;
        }

        if (state.IsWaitAD)
        {
            state.IsWaitAD = false;
            return;
        }

        var player = MyGameDataManager.Instance;
        if (MyScenesControl.IsPlayScene(MyScenesControl.CurSceneType) && player.BothTutorialsEnded())
        {
            SettleAbsence(state);
        }

        player.CheckRetentionDay();
        player.CheckDataByTime();
    }

    private static void SettleAbsence(MyGameStateManager state)
    {
        MyGameMoneyManager.ResetStartCountDown();
        MyGameMoneyManager.GameResumeOfflineLogic();
        var secondsAway = state.OffsetLastProduceTime / TimeUtil.MillisPerSecond;
        // The offset is in milliseconds and the limit in seconds; an absence exactly as long as
        // the limit qualifies.
        if (secondsAway < MyJsonConfigManager.Instance.gameConst.LiXianShouYiZuiXiaoShiChang)
        {
            return;
        }

        // The merge scene offers the reward as it starts. A mini game is not interrupted for it.
        state.IsCanShowOfflineReward = true;
        if (MyScenesControl.CurSceneType != MyScenesEnums.MiniGame)
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
        }
    }
}
