/*
 * Shows today's reward and keeps the flight control from InitData, which OnRewardGetCall later
 * uses to send the icons flying.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The reward for today's look.</summary>
public sealed class DressRewardPerDayRewardNode() : SuitRewardRow(pitch: 190)
{
    private FlyMoneyControl? flyMoneyCont;

    public void InitData(FlyMoneyControl pObj, SuitReward reward)
    {
        flyMoneyCont = pObj;
        Show(reward);
    }

    public void OnRewardGetCall() => Fly(flyMoneyCont);
}
