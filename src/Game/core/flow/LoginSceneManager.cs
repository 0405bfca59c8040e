/*
 * OnCreate hides the start button, and OnFirstFrame shows it after the opening has been counted. A
 * touch then prepares the money, asks for the merge scene and runs GameDataLogic for the login
 * events and date checks.
 */
namespace Plumtail.Game.Core;

/// <summary>The title screen: it counts the opening of the game, and its start button lets the player in.</summary>
public sealed partial class LoginSceneManager : Component
{
    /// <summary>
    /// Set by the first touch and not cleared here, so further taps on this screen neither change
    /// scene nor report a login again.
    /// </summary>
    private bool m_bIsTouch;

    public void TouchButLogin()
    {
        if (m_bIsTouch)
        {
            return;
        }

        m_bIsTouch = true;
        MyGameMoneyManager.InitMoney();
        // Lets the merge scene offer the offline reward when it starts.
        MyGameStateManager.Instance.IsCanShowOfflineReward = true;
        MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
        GameDataLogic();
    }

    public void GameDataLogic()
    {
        var player = MyGameDataManager.Instance;
        var statistics = StatisticsManager.Instance;
        statistics.Event(StatisticsTypeEnums.Login);
        player.CheckRetentionDay();
        if (player.UserDatas.FirstClickStart)
        {
            player.UserDatas.FirstClickStart = false;
            statistics.Event(StatisticsTypeEnums.FirstClickLoginBut);
            statistics.Event(StatisticsTypeEnums.TutorialStart);
        }

        MyPlatformManager.TryUpdateServerTime();
        player.CheckDataByTime();
    }

    protected override void OnCreate()
    {
        EnableStartButton(false);
        MyScenesControl.CurSceneType = MyScenesEnums.Login;
    }

    protected override void OnFirstFrame()
    {
        MyScenesControl.CurSceneReadyForUI = true;
        MyPlatformManager.FireBaseEventScreens("Login");

        var player = MyGameDataManager.Instance;
        player.CheckOffsetProduceTime();
        // Going from 0 to 1 reports FirstGameOpen as well as GameOpen; later openings report only
        // GameOpen.
        if (++player.UserDatas.OpenGameCount == 1)
        {
            StatisticsManager.Instance.Event(StatisticsTypeEnums.FirstGameOpen);
        }

        StatisticsManager.Instance.Event(StatisticsTypeEnums.GameOpen);
        EnableStartButton(true);
    }
}
