namespace Plumtail.Engine.Ui;

/// <summary>
/// Lines up its node's active children in a row, a column or a grid, and sizes the node to hold them. It does so
/// every frame, so children may come, go and change size freely.
/// </summary>
public sealed class LayoutGroup(int columns, Vector2 gap) : Component
{
    /// <summary>The number of columns that makes a row.</summary>
    public const int Row = int.MaxValue;

    public Vector2 Padding { get; set; }

    /// <summary>Where a line narrower than the others sits: 0 at the left, 0.5 in the middle, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    public void Arrange()
    {
        var size = new Vector2(0, -gap.Y);
        for (var start = 0; start < Node.Children.Count;)
        {
            (var line, start) = MeasureLine(start, arrangeChildren: true);
            size = line.X < 0 ? size : new Vector2(MathF.Max(size.X, line.X), size.Y + gap.Y + line.Y);
        }

        size = Vector2.Max(size, Vector2.Zero);
        Node.Size = size + 2 * Padding;
        var top = -Padding.Y;
        for (var start = 0; start < Node.Children.Count;)
        {
            var (line, end) = MeasureLine(start, arrangeChildren: false);
            PlaceLine(start, end, new Vector2(Padding.X + (size.X - line.X) * Alignment, top - line.Y / 2));
            (start, top) = (end, top - line.Y - gap.Y);
        }
    }

    protected override void OnEnable() => LateStep(0);

    protected override void LateStep(float delta)
    {
        if (Node.Parent?.Get<LayoutGroup>() is null)
        {
            Arrange();
        }
    }

    // The rest scale, so that a child that pops or pulses does not shove its neighbours.
    private static Vector2 RoomFor(Node child) => child.SizeDelta * child.RestScale;

    private (Vector2 Size, int End) MeasureLine(int start, bool arrangeChildren)
    {
        var (size, end) = (new Vector2(-1, 0), start);
        for (var count = 0; end < Node.Children.Count && count < columns; end++)
        {
            if (Node.Children[end] is { IsActive: true } child)
            {
                if (arrangeChildren)
                {
                    child.Get<LayoutGroup>()?.Arrange();
                }

                var room = RoomFor(child);
                size = new Vector2(count++ == 0 ? room.X : size.X + gap.X + room.X, MathF.Max(size.Y, room.Y));
            }
        }

        return (size, end);
    }

    private void PlaceLine(int start, int end, Vector2 pen)
    {
        for (var i = start; i < end; i++)
        {
            if (Node.Children[i] is { IsActive: true } child)
            {
                var room = RoomFor(child);
                child.AnchorMin = child.AnchorMax = Vector2.UnitY;
                child.Position = pen + room * (child.Pivot - new Vector2(0, 0.5f));
                pen.X += room.X + gap.X;
            }
        }
    }
}
