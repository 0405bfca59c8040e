namespace Plumtail.Game.MiniGames;

/// <summary>A stone's standing zone: once the cat has walked off its right end, nothing but the bridge holds it up.</summary>
public sealed class MiniJumpStoneRight : MiniJumpZone
{
    public MiniJumpStoneRight() => pBoxCollider2D.Exited += _ =>
    {
        SetColliderEnabel(false);
        MiniJumpMapMgr.Inst.pCurStayStoneItem = null;
    };
}
