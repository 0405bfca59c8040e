namespace Plumtail.Game.MiniGames;

/// <summary>The pickups that float over the stones. One that has been collected is used again.</summary>
public sealed class MiniJumpStoneRewardObj : MiniJumpSlidingLayer
{
    private readonly List<MiniJumpStoneReward> pItemArr = [];

    public override void RefreshOnGameShow()
    {
        pItemArr.ForEach(pickup => pickup.HideItem());
        base.RefreshOnGameShow();
    }

    /// <param name="pPos">A world position.</param>
    public void CreatStoneRewardItem(Vector2 pPos, int rewardType, Int128 rewardNum)
    {
        if (pItemArr.Find(item => !item.IsItemUsed()) is not { } pickup)
        {
            pItemArr.Add(pickup = Node.AddChild(new MiniJumpStoneReward().Hidden()));
        }
        pickup.Node.WorldPosition = pPos;
        pickup.InitData(rewardType, rewardNum);
    }
}
