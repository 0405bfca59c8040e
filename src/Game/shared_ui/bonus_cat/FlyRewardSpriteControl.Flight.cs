using static Plumtail.Game.Core.MyGameTempStaticData;

namespace Plumtail.Game.SharedUi;

// A cat crosses the screen, turns out of sight and crosses back, drifting to a new height each time.
public sealed partial class FlyRewardSpriteControl
{
    private const int maxX = 700;
    private const int maxStep = 2;
    private const float flyTimeLeftToRight = 20;
    private const int LowestY = -300;
    private const int HighestY = 499;

    private static float flySpeedX => flyRewardSpeedX;

    private static float flySpeedY => flyRewardSpeedY;

    private Node curFlyNode => flyRewardSprType == CoinCat ? coinCatNode : heartCatNode;

    public void FlyMoveLogic(float dt)
    {
        if (!isMoving)
        {
            return;
        }

        flyRewardSprX += flySpeedX * dt;
        flyRewardSprY += flySpeedY * dt;
        Place();
        if (flyRewardSprX * MathF.Sign(flySpeedX) <= maxX)
        {
            return;
        }

        if (++flyRewardStep >= maxStep)
        {
            EndFlight();
        }
        else
        {
            Cross();
        }
    }

    private static int RandomHeight() => Rng.Range(LowestY, HighestY + 1);

    private void Launch(int type, StatisticsTypeEnums launchEvent)
    {
        StatisticsManager.Instance.Event(launchEvent);
        (flyRewardSprType, flyRewardStep) = (type, 0);
        flyRewardSprX = Rng.Value < 0.5f ? -maxX : maxX;
        flyRewardSprY = RandomHeight();
        Cross();
    }

    /// <summary>Sets off from the edge at which the cat is, for the other one.</summary>
    private void Cross()
    {
        flyRewardSpeedX = -MathF.Sign(flyRewardSprX) * 2 * maxX / flyTimeLeftToRight;
        flyRewardSpeedY = (RandomHeight() - flyRewardSprY) / flyTimeLeftToRight;
        ShowCat();
    }

    // A wide window shows the cat whole past the screen's sides, where it fades into the bars on its way to the edge at
    // which it turns, out of sight there too.
    private void Place()
    {
        curFlyNode.Position = new Vector2(flyRewardSprX, flyRewardSprY);
        var pastTheSide = MathF.Abs(flyRewardSprX) - (Screen.Width / 2);
        curFlyNode.Alpha = App.Current.Display.Beyond > 0 ? Math.Clamp(1 - (pastTheSide / ((maxX - (Screen.Width / 2)))), 0, 1) : 1;
    }

    private void ShowCat()
    {
        isMoving = true;
        Place();
        curFlyNode.Scale = new Vector2(flySpeedX > 0 ? -1 : 1, 1);
        curFlyNode.SetActive(true);
    }

    private void EndFlight()
    {
        curFlyNode.SetActive(false);
        (isMoving, flyRewardSprType) = (false, NoCat);
    }
}
