namespace Plumtail.Game.Merge;

// Dragging a piece; whether it may be picked up is the board's to say.
public abstract partial class HeChengSpriteBase : IPressHandler
{
    private bool isTouchMoving;

    /// <summary>A piece that is still gliding is caught where it is: the player sees it under the finger.</summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Board.MayPickUp(this))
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
