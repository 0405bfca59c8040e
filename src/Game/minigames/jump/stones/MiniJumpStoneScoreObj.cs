namespace Plumtail.Game.MiniGames;

/// <summary>A stone's landing zone: the cat scores when it first sets a paw on the stone.</summary>
public sealed class MiniJumpStoneScoreObj : MiniJumpZone
{
    public MiniJumpStoneScoreObj(MiniJumpStoneItem pMiniJumpStoneItem) => pBoxCollider2D.Entered += _ =>
    {
        SetColliderEnabel(false);
        MiniJumpMapMgr.Inst.AddScore(MiniJumpMapMgr.pStoneItemScore);
        MiniJumpMapMgr.Inst.pCurStayStoneItem = pMiniJumpStoneItem;
    };
}
