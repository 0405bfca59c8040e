namespace Plumtail.Game.MiniGames;

/// <summary>One stepping stone. Its pivot is the middle of its top, and both its zones are exactly as wide as that top.</summary>
public sealed class MiniJumpStoneItem : Component
{
    private const float PickupHeight = 110;

    private readonly MiniJumpStoneRewardObj pickups;
    private readonly Image pImgStone;
    private readonly MiniJumpStoneScoreObj pScoreObj;
    private readonly MiniJumpStoneRight pRightObj;
    private readonly Node pRewardObj;
    private int m_nItemIndex;

    public MiniJumpStoneItem(MiniJumpStoneRewardObj pickups)
    {
        this.pickups = pickups;
        Node.Holding(
            pImgStone = new Image().Sized(PondLayout.StoneWidth, PondLayout.StoneHeight).Pivoted(Anchor.Top),
            pLinePropPosTrans = Group().At((PondLayout.StoneWidth / 2) - MiniJumpLineItem.pLineWidth, 0),
            pScoreObj = new MiniJumpStoneScoreObj(this),
            pRightObj = new MiniJumpStoneRight(),
            pRewardObj = Group().At(0, PickupHeight));
    }

    /// <summary>Where the bridge stands.</summary>
    public Node pLinePropPosTrans { get; }

    /// <summary>A new stone stays hidden until it is laid, so that its zones never touch the cat on the way.</summary>
    public MiniJumpStoneItem InitUI() => this.Hidden();

    /// <summary>From 1 for a game's first stone; 0 while hidden.</summary>
    public int GetItemIndex() => m_nItemIndex;

    public void InitData(Picture pSprite, int index, int rewardType, Int128 rewardNum)
    {
        pImgStone.Picture = pSprite;
        m_nItemIndex = index;
        pScoreObj.SetColliderEnabel(index > 1);
        pRightObj.SetColliderEnabel(true);
        if (rewardType > 0 && rewardNum > 0)
        {
            pickups.CreatStoneRewardItem(pRewardObj.WorldPosition, rewardType, rewardNum);
        }
        SetActive(true);
    }

    public void HideItem()
    {
        m_nItemIndex = 0;
        pScoreObj.SetColliderEnabel(false);
        pRightObj.SetColliderEnabel(false);
        SetActive(false);
    }
}
