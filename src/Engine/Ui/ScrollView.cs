namespace Plumtail.Engine.Ui;

/// <summary>A window onto a larger content node, which the player drags, flings or turns the wheel over.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float OverpullGive = 0.35f;
    private const float SpeedPerNotch = 800;
    private const float RestSpeed = 10;

    // Less than this much of an item past an edge does not count as cutting it.
    private const float Slack = 0.5f;

    private readonly bool isHorizontal;
    private float velocity;
    private float draggedThisFrame;
    private bool isDragging;

    public ScrollView(Node content, bool isHorizontal = false)
    {
        this.isHorizontal = isHorizontal;
        Content = Node.AddChild(content);
        content.AnchorMin = content.AnchorMax = content.Pivot = isHorizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        Node.ClipsChildren = Node.TakesPointer = true;
    }

    public Node Content { get; }

    /// <summary>How far the content has moved from its start, which is the top or the left.</summary>
    public float Offset
    {
        get => isHorizontal ? -Content.X : Content.Y;
        set => Content.Position = isHorizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    /// <summary>The position from 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set
        {
            Content.Get<LayoutGroup>()?.Arrange();
            JumpTo(Flip(value) * Range);
        }
    }

    /// <summary>How far the content can move: how much more of it there is than the window shows.</summary>
    public float Range => MathF.Max(0, isHorizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    private float Overpull => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        Content.Get<LayoutGroup>()?.Arrange();
        var inContent = item.Rect.Center;
        for (var node = item; node != Content; node = node.Parent!)
        {
            inContent = Vector2.Transform(inContent, node.MatrixIn(node.Parent!.Rect));
        }

        JumpTo(isHorizontal ? inContent.X - Node.Size.X / 2 : -inContent.Y - Node.Size.Y / 2);
    }

    /// <summary>
    /// Moves to the offset nearest to this one, within the ends, at which no item of the content is cut at the start of
    /// the window, so that a list opens on a whole row. It stays where it is when there is none.
    /// </summary>
    public void SnapToWholeItem()
    {
        var layout = Content.Get<LayoutGroup>();
        layout?.Arrange();
        var lead = layout is null ? 0 : isHorizontal ? layout.Padding.X : layout.Padding.Y;
        var (best, isFound) = (Offset, false);
        foreach (var start in (ReadOnlySpan<float>)[0, Range])
        {
            Consider(start);
        }

        foreach (var item in Content.Children)
        {
            if (item.IsActive)
            {
                var start = SpanOf(item).Start;
                Consider(MathF.Max(start - lead, EndBefore(start)));
            }
        }

        JumpTo(best);

        void Consider(float offset)
        {
            if (offset >= 0 && offset <= Range + Slack && !CutsAnItemAt(offset) && (!isFound || MathF.Abs(offset - Offset) < MathF.Abs(best - Offset)))
            {
                (best, isFound) = (offset, true);
            }
        }
    }

    /// <summary>Whether an item of the content reaches across a line at this distance from the content's start.</summary>
    public bool CutsAnItemAt(float line)
    {
        foreach (var item in Content.Children)
        {
            if (item.IsActive && SpanOf(item) is var (start, end) && start < line - Slack && end > line + Slack)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the last item that ends before a line ends, or 0.</summary>
    private float EndBefore(float line)
    {
        var end = 0f;
        foreach (var item in Content.Children)
        {
            if (item.IsActive && SpanOf(item).End is var itemEnd && itemEnd <= line + Slack)
            {
                end = MathF.Max(end, itemEnd);
            }
        }

        return end;
    }

    /// <summary>Where an item of the content starts and ends, measured from the content's start along the list.</summary>
    public (float Start, float End) SpanOf(Node item)
    {
        var rect = item.Rect.Transform(item.MatrixIn(Content.Rect));
        return isHorizontal ? (rect.Min.X, rect.Max.X) : (-rect.Max.Y, -rect.Min.Y);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => velocity = 0;

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        var along = (isHorizontal ? -moved.X : moved.Y) * (Overpull == 0 ? 1 : OverpullGive);
        Offset += along;
        draggedThisFrame += along;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches) => velocity -= notches * SpeedPerNotch;

    protected override void OnDisable() => (isDragging, velocity) = (false, 0);

    protected override void LateStep(float delta)
    {
        if (isDragging && delta > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / delta, MathF.Min(1, delta * 20));
        }
        else if (Overpull != 0)
        {
            var left = Overpull * MathF.Exp(-SpringRate * delta);
            (Offset, velocity) = (Math.Clamp(Offset, 0, Range) + (MathF.Abs(left) < 0.5f ? 0 : left), 0);
        }
        else if (MathF.Abs(velocity) > RestSpeed)
        {
            Offset = Math.Clamp(Offset + velocity * delta, 0, Range);
            velocity *= Offset > 0 && Offset < Range ? MathF.Exp(-Friction * delta) : 0;
        }

        draggedThisFrame = 0;
    }

    private float Flip(float position) => isHorizontal ? position : 1 - position;

    private void JumpTo(float offset) => (Offset, velocity) = (Math.Clamp(offset, 0, Range), 0);
}
