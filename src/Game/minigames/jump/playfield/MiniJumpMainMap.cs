namespace Plumtail.Game.MiniGames;

/// <summary>
/// The playfield. A press anywhere grows the bridge; once it has fallen, the whole world slides past the cat until the
/// bridge's tip is under its paws.
/// </summary>
public sealed partial class MiniJumpMainMap : Component
{
    private const int Held = 1;

    private int m_nTouchTag;

    /// <summary>Whether the cat is waiting for a bridge, or one is growing.</summary>
    public bool TakesTouch => pBtnGameTouch.Interactable;

    private MiniJumpStrip[] Strips => [pTopBgs, pBottomBgs, water];

    // The pickups come first: they have to be cleared away before the new stones place theirs.
    private MiniJumpSlidingLayer[] Layers => [pMiniJumpStoneRewardObj, pMiniJumpStoneProps, pMiniJumpLinePorps];

    private MiniJumpPiece[] Pieces => [.. Strips, .. Layers, pMiniJumpRole];

    public MiniJumpMainMap InitUI()
    {
        Array.ForEach(Pieces, piece => piece.InitUI());
        SetTouch(false);
        return this;
    }

    public void OnShowMiniJumpCall()
    {
        SetTouch(false);
        Array.ForEach(Pieces, piece => piece.OnShowMiniJumpCall());
    }

    public void AfterShowMiniJumpCall() => pMiniJumpRole.AfterShowMiniJumpCall();

    public void OnStartJumpGameCall() => Begin(piece => piece.OnStartJumpGameCall());

    public void OnRestartJumpGameCall() => Begin(piece => piece.OnRestartJumpGameCall());

    public void OnGameOverCall()
    {
        SetTouch(false);
        Array.ForEach(Pieces, piece => piece.OnGameOverCall());
    }

    public void OnBtnGameDown(object sender)
    {
        m_nTouchTag = Held;
        MiniGameJumpMgr.Inst.OnTouchGameMainMapDownCall();
        pMiniJumpLinePorps.OnTouchGameMainMapDownCall();
    }

    public void OnBtnGameUp(object sender)
    {
        if (m_nTouchTag == Held)
        {
            m_nTouchTag = 0;
            pMiniJumpLinePorps.OnTouchGameMainMapUpCall();
            SetTouch(false);
        }
    }

    public void OnLinePropRotateEndCall()
    {
        // The shortest bridges end short of a cat at the very edge of its stone; it then stays where it is.
        var tip = Node.ToLocal(pMiniJumpLinePorps.pLineItem.pTopTrans.WorldPosition);
        var dis = MathF.Max(0, tip.X - pMiniJumpRole.Node.LocalPosition.X);
        var moveTime = dis / MiniJumpMapMgr.pMoveSpeed;
        var aid = pMiniJumpStoneProps.Node.Position - new Vector2(dis, 0);
        Array.ForEach(Strips, strip => strip.StartMove(dis, moveTime));
        Array.ForEach(Layers, layer => layer.StartMove(aid, moveTime));
        pMiniJumpRole.StartMove(dis, moveTime);
    }

    public void OnMoveEndCall()
    {
        pMiniJumpLinePorps.OnMoveEndCall();
        pMiniJumpRole.JudgeRoleIsOnStone();
    }

    public void OnMoveNextStoneCall() => SetTouch(true);

    private void SetTouch(bool isOn)
    {
        pBtnGameTouch.Interactable = isOn;
        pTrigger.SetTouchEnable(isOn);
    }

    private void Begin(Action<MiniJumpPiece> prepare)
    {
        SetTouch(true);
        Array.ForEach(Pieces, prepare);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JieSouXinMao);
    }
}
