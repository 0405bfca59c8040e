namespace Plumtail.Game.Merge;

// Who may touch a piece, and dragging it.
public abstract partial class HeChengSpriteBase : IPressHandler
{
    private bool isTouchMoving;

    // Set while a press asks whether it may pick the piece up: a notice that has only just opened over it may step aside,
    // and a lesson that has yet to appear does not hold it down.
    private bool isPickingUp;

    /// <summary>A permitted tap on one of the tutorial's cages also moves the tutorial on.</summary>
    public virtual bool IsCanTouch()
    {
        var ui = HeChengManager.Current.uiManager;
        var tutorial = TutorialMananger.Instance;
        if ((ui.IsHaveUIShow() && !(isPickingUp && ui.UnseenNotice is not null))
            || (!V2TutorialMgr.Inst.IsV2TutorialEnd() && ui.v2TutorialUI is { } second
                && (second.IsForceLockTouch() || second.IsLockTouch()) && !(isPickingUp && second.IsLeadingIn)))
        {
            return false;
        }

        if (tutorial.TutorialEnd() || ui.tutorialUI is not { } first || (isPickingUp && first.IsLeadingIn))
        {
            return true;
        }

        if (first.IsForceLockTouch() || !first.IsLockTouch())
        {
            return !first.IsForceLockTouch();
        }

        if (SprType != HeChengSpriteTypeEnum.BaseCage)
        {
            return tutorial.IsCanMoveSpr();
        }

        var rack = Board.GetMaoJiaIndexByMMID(SprID);
        var isAskedFor = (tutorial.IsTutorialFirstBox(rack) && tutorial.IsCanOpenFirstBox())
            || (tutorial.IsTutorialSecondBox(rack) && tutorial.IsCanOpenSecondBox());
        if (isAskedFor)
        {
            first.ToNextTutorial();
        }

        return isAskedFor;
    }

    /// <summary>A piece that is still gliding is caught where it is: the player sees it under the finger.</summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPickingUp = true;
        var isAllowed = IsCanTouch();
        isPickingUp = false;
        if (!isAllowed)
        {
            return;
        }

        StopGliding();
        HeChengManager.Current.uiManager.PutBackUnseenNotice();
        isTouchMoving = true;
        ChangeGroupLayerToTop();
        SpriteTouchBegin();
        SpriteMoveBegin();
        Board.ShowSameLevelMaoJiaTips(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isTouchMoving)
        {
            return;
        }

        Follow(pointer.Position);
        isTouchMoving = false;
        ChangeGroupLayerToBottom();
        SpriteTouchEnd();
        SpriteMoveEnd();
        Board.HideAllSameLevelMaoJiaTips();
        Board.HCSpriteTouchMoveEndLogic(this);
    }

    protected virtual void SpriteTouchBegin()
    {
    }

    protected virtual void SpriteTouchEnd()
    {
    }

    protected override void Step(float delta)
    {
        if (isTouchMoving)
        {
            Follow(App.Current.Input.Position);
        }
    }

    private void Follow(Vector2 pointer) => Node.WorldPosition = Camera.Main!.ScreenToWorld(pointer) - BoxColliderOffset;
}
