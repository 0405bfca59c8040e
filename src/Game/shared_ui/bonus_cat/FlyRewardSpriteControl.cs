using static Plumtail.Game.Core.MyGameTempStaticData;

namespace Plumtail.Game.SharedUi;

/// <summary>
/// The bonus cats, who float by now and then with coins or hearts. Their timetable and flight belong to the run and not to
/// the scene, so a cat flies on when the player changes rooms.
/// </summary>
public sealed partial class FlyRewardSpriteControl : Component
{
    public const int NoCat = 0;
    public const int CoinCat = 1;
    public const int HeartCat = 2;

    private const int FirstPlayerLevel = 5;
    private const float coinFirstTime = 20;
    private const float heartFirstTime = 140;
    private const float coinShowCD = 240;
    private const float heartShowCD = 240;
    private const int coinShowMaxCount = 5;
    private const int heartShowMaxCount = 5;

    private bool isMoving;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void TouchButCoinCat() => Catch();

    public void TouchButHeartCat() => Catch();

    public void FlyShowLogic(float dt)
    {
        waitShowCoinSprTime -= dt;
        waitShowHeartSprTime -= dt;
        if (isMoving)
        {
            return;
        }

        if (waitShowCoinSprTime <= 0 && Player.UserDatas.FlyCoinCount < coinShowMaxCount)
        {
            waitShowCoinSprTime = coinShowCD;
            Launch(CoinCat, StatisticsTypeEnums.ShowFlyCoin);
        }
        else if (waitShowHeartSprTime <= 0 && Player.UserDatas.FlyHeartCount < heartShowMaxCount)
        {
            waitShowHeartSprTime = heartShowCD;
            Launch(HeartCat, StatisticsTypeEnums.ShowFlyHeart);
        }
    }

    protected override void OnFirstFrame()
    {
        if (flyRewardSprType > NoCat)
        {
            ShowCat();
        }
        else if (waitShowCoinSprTime <= 0 && waitShowHeartSprTime <= 0)
        {
            (waitShowCoinSprTime, waitShowHeartSprTime) = (coinFirstTime, heartFirstTime);
        }
    }

    protected override void Step(float delta)
    {
        if (Player.TutorialEnd() && Player.UserDatas.UserLevel >= FirstPlayerLevel)
        {
            FlyShowLogic(delta);
            FlyMoveLogic(delta);
        }
    }

    // The sky lies over the room, which a page leaves in view around its figure: the cat flies on out of sight and out of
    // reach, since not every page lies over the sky.
    protected override void LateStep(float delta)
    {
        var isCovered = PlayScene.Current is PlaySceneUI { IsScreenTaken: true };
        (Node.Alpha, Node.IgnoresPointer) = (isCovered ? 0 : 1, isCovered);
    }

    private void Catch()
    {
        var type = flyRewardSprType;
        EndFlight();
        PlayScene.Current?.Find<FlyRewardGetUI>()?.OpenUI(type, null);
    }
}
