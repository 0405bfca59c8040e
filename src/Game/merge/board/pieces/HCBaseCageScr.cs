namespace Plumtail.Game.Merge;

/// <summary>
/// The cardboard cage that brings a cat. It drops in and opens by itself; only a new player's first two wait for a tap.
/// </summary>
public sealed class HCBaseCageScr()
    : BoxPiece(HeChengSpriteTypeEnum.BaseCage, BoxFigure.Cage(), "PuTongMaoXiangDaiJi", "PuTongMaoXiangXiaLuo")
{
    private const float DropSpeed = 2;
    private const float SecondsBeforeOpening = 0.35f;

    private bool canTouch = true;

    protected override HeChengEffectTypeEnum LandingEffect => HeChengEffectTypeEnum.BaseCageShow;

    /// <summary>A cage that drops in opens by itself once it has landed, and takes no tap meanwhile.</summary>
    public override bool IsBusy => !canTouch || base.IsBusy;

    public override void ShowSprite(int id, int level, bool isGameInit)
    {
        canTouch = true;
        mainAnimator.Speed = 1;
        base.ShowSprite(id, level, isGameInit && !TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.Merging));
    }

    public override void AniFunCB(string par)
    {
        base.AniFunCB(par);
        After(SecondsBeforeOpening, Open);
    }

    protected override void Enter()
    {
        canTouch = false;
        mainAnimator.Speed = DropSpeed;
        base.Enter();
    }

    protected override void Open() => Board.OpenCageAndShowCat(this);
}
