namespace Plumtail.Game.MiniGames;

/// <summary>The row of stepping stones, which grows at its far end as the cat goes on.</summary>
public sealed class MiniJumpStoneProps(MiniJumpStoneRewardObj pickups) : MiniJumpSlidingLayer
{
    private const int StonesAtStart = 5;
    private const int pItemTypes = 4;

    private readonly Picture[] pStoneSpriteArr = NumberedPictures("jump/stone", pItemTypes);
    private readonly List<MiniJumpStoneItem> pItemArr = [];

    private static MiniJumpMapMgr Map => MiniJumpMapMgr.Inst;

    public override void RefreshOnGameShow()
    {
        pItemArr.ForEach(stone => stone.HideItem());
        base.RefreshOnGameShow();
        Map.pCurShowNewestStoneItem = null;
        Map.pCurStayStoneItem = AddStone();
        FillUpTo(StonesAtStart);
    }

    public override void StartMove(Vector2 aidPos, float moveTime)
    {
        // A long bridge can cross two stones at once, so one new stone for each walk would let the row run out.
        var newest = AddStone();
        FillUpTo((Map.pCurStayStoneItem ?? newest).GetItemIndex() + StonesAtStart);
        base.StartMove(aidPos, moveTime);
    }

    private void FillUpTo(int index)
    {
        while (Map.pCurShowNewestStoneItem?.GetItemIndex() < index)
        {
            AddStone();
        }
    }

    private MiniJumpStoneItem AddStone()
    {
        var last = Map.pCurShowNewestStoneItem;
        var index = (last?.GetItemIndex() ?? 0) + 1;
        if (pItemArr.Count < index)
        {
            pItemArr.Add(Node.AddChild(new MiniJumpStoneItem(pickups).InitUI()));
        }
        var stone = pItemArr[index - 1];
        var picture = pStoneSpriteArr[Rng.Range(0, pItemTypes)];
        Int128 rewardNum = 0;
        var rewardType = last is null ? 0 : Map.GetStoneItemRandomRewardTypeAndNum(out rewardNum);
        stone.At(last is null ? PondLayout.FirstStoneX : last.Node.X + Map.GetRandomStonePropDis(), 0);
        stone.InitData(picture, index, rewardType, rewardNum);
        Map.AddMiniJumpStoneItem(index, stone);
        return Map.pCurShowNewestStoneItem = stone;
    }
}
