namespace Plumtail.Game.MiniGames;

/// <summary>The kitten. It trots on the spot while the world slides by, then lands or tumbles into the pond.</summary>
public sealed partial class MiniJumpRole : Component
{
    private const float WalkTimeScale = 2;
    private const float PauseAfterWalk = 0.07f;
    private const float SplashAfter = 0.42f;
    private const float FallSeconds = 0.5f;
    private const float HopSeconds = 0.24f;
    private const float HopHeight = 36;

    private readonly MiniGameJump page;
    private Sequence? m_pDoMoveSeq;

    public void OnShowMiniJumpCall()
    {
        ClearDoMoveSeq();
        pObjRole.KillTweens();
        pObjRole.At(0, 0);
        ripples.SetActive(false);
        figure.Stop();
    }

    public void AfterShowMiniJumpCall() => Play("stand");

    public void StartMove(float moveTime)
    {
        Play("walk", WalkTimeScale);
        pObjRole.MoveX(0, moveTime).Eased(Ease.Linear);
        NewSequence().Wait(moveTime + PauseAfterWalk).Then(() =>
        {
            Play("stand");
            page.pMiniJumpMainMap.OnMoveEndCall();
        });
    }

    public void JudgeRoleIsOnStone()
    {
        if (MiniJumpMapMgr.Inst.pCurStayStoneItem is { } stone)
        {
            HopIntoPlace(stone);
            page.pMiniJumpMainMap.OnMoveNextStoneCall();
            return;
        }
        page.StopUITouch();
        if (IsRunning)
        {
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.CuoWuTiShi);
        }
        Play("fall", loop: false);
        NewSequence().Wait(SplashAfter).Call(Splash).Wait(FallSeconds - SplashAfter).Then(OnDropAnimEndCall);
    }

    public void OnDropAnimEndCall()
    {
        // First, because the result form blocks the page again until it has opened.
        page.ResumeUITouch();
        MiniGameJumpMgr.Inst.OnGameOverCall(MiniJumpMapMgr.Inst.pCurSocreNum);
    }

    public void ClearDoMoveSeq() => m_pDoMoveSeq?.Kill();

    private Sequence NewSequence()
    {
        ClearDoMoveSeq();
        return m_pDoMoveSeq = this.Sequence();
    }

    private void Play(string clip, float timeScale = 1, bool loop = true) => figure.Play(clip, loop).TimeScale = timeScale;

    // Only the picture hops, to get all four paws on the stone; what the zones see stays put, and the next walk joins the two.
    private void HopIntoPlace(MiniJumpStoneItem stone)
    {
        pObjRole.MoveX(Node.ToLocal(stone.Node.WorldPosition).X - PondLayout.StandBack, HopSeconds);
        pObjRole.MoveY(HopHeight, HopSeconds / 2).Looped(2, yoyo: true);
    }

    private void Splash()
    {
        ripples.SetActive(true);
        drops.Burst(34);
    }
}
