/*
 * Plays the cat's walk, landing and fall, and decides whether the game goes on. StartMove runs
 * while the world slides; when its sequence ends, the main map calls JudgeRoleIsOnStone, which
 * either hops onto the stone and gives touch back, or plays the fall and reports the final score.
 * Walk and fall share m_pDoMoveSeq, so one sequence runs at a time.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The kitten. It trots on the spot while the world slides by, then lands or tumbles into the pond.</summary>
public sealed partial class MiniJumpRole : MiniJumpPiece
{
    private const float WalkTimeScale = 2;
    private const float PauseAfterWalk = 0.07f;
    private const float SplashAfter = 0.42f;
    private const float FallSeconds = 0.5f;

    private readonly MiniGameJump page;
    private Sequence? m_pDoMoveSeq;
    private Vector2 m_pRoleResPos;

    /// <summary>
    /// Must run before the first OnShowMiniJumpCall, which puts the picture back at this position.
    /// </summary>
    public override void InitUI() => m_pRoleResPos = pObjRole.Position;

    public override void OnShowMiniJumpCall()
    {
        ClearDoMoveSeq();
        pObjRole.KillTweens();
        pObjRole.Position = m_pRoleResPos;
        ripples.SetActive(false);
        figure.Stop();
    }

    public override void OnRestartJumpGameCall()
    {
        base.OnRestartJumpGameCall();
        AfterShowMiniJumpCall();
    }

    public void AfterShowMiniJumpCall() => Play("stand");

    public void StartMove(float dis, float moveTime)
    {
        Play("walk", WalkTimeScale);
        // Drifts the picture towards where it can fall clear of the stones. If the gap at the
        // walk's end runs from -50 to 250, the shift is -50 + 105 = 55; the clamp keeps it within
        // 64 either way.
        pObjRole.MoveX(Math.Clamp(ShiftClearOfStones(dis), -PawsFromMiddle, PawsFromMiddle), moveTime).Eased(Ease.Linear);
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
        // Paired with ResumeUITouch in OnDropAnimEndCall. A fall sequence killed before its end
        // would not reach that call.
        page.StopUITouch();
        if (IsRunning)
        {
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.CuoWuTiShi);
        }
        Play("fall", loop: false);
        SlipClearOfStones();
        // The splash comes at 0.42 s and the end of the game 0.08 s later, 0.5 s after the fall
        // began.
        NewSequence().Wait(SplashAfter).Call(Splash).Wait(FallSeconds - SplashAfter).Then(OnDropAnimEndCall);
    }

    public void OnDropAnimEndCall()
    {
        // First, because the result form blocks the page again until it has opened.
        page.ResumeUITouch();
        MiniGameJumpMgr.Inst.OnGameOverCall(MiniJumpMapMgr.Inst.pCurSocreNum);
    }

    public void ClearDoMoveSeq() => m_pDoMoveSeq?.Kill();

    protected override void StopMoving() => ClearDoMoveSeq();

    private Sequence NewSequence()
    {
        // Kills the earlier sequence first, so that its pending callback cannot judge a landing or
        // end the game later.
        ClearDoMoveSeq();
        return m_pDoMoveSeq = this.Sequence();
    }

    private void Play(string clip, float timeScale = 1, bool loop = true) => figure.Play(clip, loop).TimeScale = timeScale;
}
