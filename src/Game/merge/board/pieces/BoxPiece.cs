namespace Plumtail.Game.Merge;

/// <summary>What the four boxes share: they make an entrance, fidget on their rack, and open once when tapped.</summary>
public abstract class BoxPiece : HeChengSpriteBase, IFuncMessageHandler
{
    private const float LatestIdleStart = 0.5f;

    private readonly string idleState;
    private readonly string entryState;
    private readonly Node figure;
    private bool isCanOpen = true;
    private Routine? waitForTurn;

    private protected BoxPiece(HeChengSpriteTypeEnum type, BoxFigure figure, string idleState, string entryState)
        : base(type)
    {
        (this.idleState, this.entryState, this.figure) = (idleState, entryState, figure.Node);
        mainAnimator = Node.AddChild(figure.Node)
            .With(new AnimationFunctionHelp())
            .Add(new Animator().State(idleState, figure.Idle).State(entryState, figure.Entry, next: idleState));
    }

    protected Animator mainAnimator { get; }

    protected virtual HeChengEffectTypeEnum LandingEffect => HeChengEffectTypeEnum.TreasureBoxShow;

    /// <summary>A box still in the air, waiting for its turn to drop in, and one already opening take no tap.</summary>
    public override bool IsBusy => waitForTurn is not null || !isCanOpen;

    public override void ShowSprite(int id, int level, bool isGameInit)
    {
        base.ShowSprite(id, level, isGameInit);
        mainAnimator.Play(idleState, Rng.Range(0, LatestIdleStart));
        if (!isGameInit)
        {
            // Boxes that come together, as after time away, drop in one after another. Until its turn a box is still in
            // the air: out of sight and out of reach.
            if (Board.TakeTurnToDropIn() is > 0 and var wait)
            {
                (figure.Alpha, waitForTurn) = (0, After(wait, Enter));
            }
            else
            {
                Enter();
            }
        }
    }

    /// <summary>The entry animation's one event: the box has landed.</summary>
    public virtual void AniFunCB(string par)
    {
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.MaoXiangLuoDi);
        Board.ShowEffect(LandingEffect, Node.WorldPosition);
        ChangeGroupLayerToBottom();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        var touch = Board.MayTap(this);
        if (touch == HeChengGameManager.Touch.LessonCage)
        {
            HeChengManager.Current.uiManager.tutorialUI?.ToNextTutorial();
        }

        if (touch != HeChengGameManager.Touch.Refused)
        {
            isCanOpen = false;
            Open();
        }
    }

    protected abstract void Open();

    protected virtual void Enter()
    {
        (waitForTurn, figure.Alpha) = (null, 1);
        ChangeGroupLayerToTop();
        mainAnimator.Play(entryState);
    }

    protected override void ResetData()
    {
        base.ResetData();
        waitForTurn?.Stop();
        (isCanOpen, waitForTurn, figure.Alpha) = (true, null, 1);
    }
}
