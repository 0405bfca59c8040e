namespace Plumtail.Game.Merge;

/// <summary>A piece of the merge (HeCheng) board, a cat or a box: what it is, what it merges with, and how it glides.</summary>
public abstract partial class HeChengSpriteBase : Component
{
    private const float GlideSpeed = 20;
    private const float LongestGlide = 0.3f;

    private static readonly Vector2 ColliderOffset = new(0, 0.3f);

    // Narrow enough that a tap on its very edge cannot count as a drop on the next rack.
    private static readonly Vector2 ColliderSize = new(2.5f, 3.1f);

    private readonly SortingGroup sortGroup;
    private readonly Node collider;
    private bool isInitSprite;
    private bool isAutoMoving;

    protected HeChengSpriteBase(HeChengSpriteTypeEnum type)
    {
        SprType = type;
        sortGroup = Node.Hidden().Add(new SortingGroup(BoardLayers.Resting));
        collider = Node.AddChild(Slot(ColliderSize.X, ColliderSize.Y).At(ColliderOffset.X, ColliderOffset.Y).Touchable());
    }

    /// <summary>The number by which a rack names the piece; a reused piece gets a new one.</summary>
    public int SprID { get; set; }

    public HeChengSpriteTypeEnum SprType { get; }

    public int SprLevel { get; set; }

    /// <summary>Whether the piece is being dragged or is gliding.</summary>
    public bool IsMoving => isTouchMoving || isAutoMoving;

    /// <summary>Where a press picks the piece up.</summary>
    public Node Collider => collider;

    /// <summary>Whether the player is dragging the piece.</summary>
    public bool IsHeld => isTouchMoving;

    protected static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    protected Vector2 BoxColliderOffset { get; private set; }

    /// <summary>Whether the piece is busy with something of its own, and takes no press; the board asks this first.</summary>
    public virtual bool IsBusy => false;

    /// <summary>Whether a drop may not swap the piece away.</summary>
    public virtual bool isNeedStatic() => false;

    public virtual bool IsCanHeCheng(HeChengSpriteBase? target) =>
        SprType == HeChengSpriteTypeEnum.Cat
        && target is HCMaoMiScr { IsPlayBoheAni: false }
        && IsSameLevel(target)
        && SprLevel < MyJsonConfigManager.Instance.gameConst.MaxAssetCatLevel;

    public bool IsSameLevel(HeChengSpriteBase? target) => target is HCMaoMiScr && target.SprLevel == SprLevel;

    /// <param name="isGameInit">The piece comes from the save, so it makes no entrance.</param>
    public virtual void ShowSprite(int id, int level, bool isGameInit)
    {
        (SprID, SprLevel) = (id, level);
        SetActive(true);
        InitData();
        ResetData();
    }

    /// <summary>Also ends a drag or a glide, which would otherwise go on with the piece's next life.</summary>
    public virtual void HideSprite()
    {
        if (isTouchMoving)
        {
            Board.HideAllSameLevelMaoJiaTips();
        }

        this.KillTweens();
        isTouchMoving = isAutoMoving = false;
        SetActive(false);
    }

    public bool IsShow() => Node.IsActive;

    public void ChangeGroupLayerToTop() => (sortGroup.SortingLayer, sortGroup.Order) = (BoardLayers.Moving, 0);

    /// <summary>At rest, a nearer row lies over a farther one.</summary>
    public void ChangeGroupLayerToBottom() => (sortGroup.SortingLayer, sortGroup.Order) = (BoardLayers.Resting, -(int)Node.Y);

    public void maoMiMoveToPoint(Vector2 point)
    {
        SpriteMoveBegin();
        isAutoMoving = true;
        ChangeGroupLayerToTop();
        this.KillTweens();
        this.MoveToWorld(point, MathF.Min(Vector2.Distance(Node.WorldPosition, point) / GlideSpeed, LongestGlide))
            .Then(maoMiMoveEnd);
    }

    /// <summary>Ends a glide where the piece is; its rack was settled when it set off.</summary>
    private void StopGliding()
    {
        if (isAutoMoving)
        {
            this.KillTweens();
            isAutoMoving = false;
        }
    }

    public void maoMiMoveEnd()
    {
        ChangeGroupLayerToBottom();
        isAutoMoving = false;
        SpriteMoveEnd();
    }

    protected virtual void ResetData()
    {
        isAutoMoving = isTouchMoving = false;
        ChangeGroupLayerToBottom();
    }

    protected virtual void SpriteMoveBegin()
    {
    }

    protected virtual void SpriteMoveEnd()
    {
    }

    private void InitData()
    {
        if (!isInitSprite)
        {
            isInitSprite = true;
            BoxColliderOffset = collider.Position;
        }
    }
}
