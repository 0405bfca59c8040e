namespace Plumtail.Game.MiniGames;

/// <summary>Holds the one bridge, and stands it up on the cat's stone for every jump.</summary>
public sealed class MiniJumpLinePorps : MiniJumpSlidingLayer
{
    private const int pItemTypes = 3;

    private readonly Picture[] pLineSpriteArr = NumberedPictures("jump/bridge", pItemTypes);
    private readonly Picture[] pLineJieSpriteArr = NumberedPictures("jump/joint", pItemTypes);
    private readonly Node pLineParent1;

    /// <param name="growingParent">Holds the bridge while it grows: in front of the cat, which must not hide its length.</param>
    public MiniJumpLinePorps(Node growingParent, Action onFallen)
    {
        pLineParent1 = growingParent;
        pLineItem = Node.AddChild(new MiniJumpLineItem(onFallen));
    }

    public MiniJumpLineItem pLineItem { get; }

    public override void InitUI()
    {
        base.InitUI();
        pLineItem.InitUI();
    }

    public override void RefreshOnGameShow()
    {
        pLineItem.HideItem();
        base.RefreshOnGameShow();
    }

    public void OnTouchGameMainMapDownCall()
    {
        StandBridgeUnder(pLineParent1);
        var look = Rng.Range(0, pItemTypes);
        pLineItem.InitData(pLineSpriteArr[look], pLineJieSpriteArr[look]);
        pLineItem.StartGrow();
    }

    public void OnTouchGameMainMapUpCall()
    {
        StandBridgeUnder(Node);
        pLineItem.StopGrow();
    }

    public void OnMoveEndCall() => pLineItem.HideItem();

    private void StandBridgeUnder(Node parent)
    {
        parent.AddChild(pLineItem);
        if (MiniJumpMapMgr.Inst.pCurStayStoneItem is { } stone)
        {
            pLineItem.Node.WorldPosition = stone.pLinePropPosTrans.WorldPosition;
        }
    }
}
