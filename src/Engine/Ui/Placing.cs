namespace Plumtail.Engine.Ui;

/// <summary>The words of a layout. Each returns what it was called on, so that they chain.</summary>
public static class Placing
{
    extension<T>(T item) where T : IHasNode
    {
        /// <summary>Puts the pivot at an offset from the anchor, which is the parent's centre unless it was changed.</summary>
        public T At(float x, float y) => item.Change(node => node.Position = new Vector2(x, y));

        /// <summary>Puts the pivot at an offset from a point of the parent, such as <see cref="Anchor.TopRight"/>.</summary>
        public T At(Vector2 anchor, float x, float y) => item.Change(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => item.Change(node => node.SizeDelta = new Vector2(width, height));

        public T Sized(float side) => item.Sized(side, side);

        public T Pivoted(Vector2 pivot) => item.Change(node => node.Pivot = pivot);

        /// <summary>Makes the node follow its parent's rectangle, less a margin all round.</summary>
        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => item.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.Position = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        });

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y) => item.Change(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => item.Change(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.Change(node => node.Alpha = alpha);

        public T Tinted(Color color) => item.Change(node => node.Graphic!.Color = color);

        public T Named(string name) => item.Change(node => node.Name = name);

        public T Hidden() => item.Change(static node => node.SetActive(false));

        /// <inheritdoc cref="Node.ClipsChildren"/>
        public T Clipped() => item.Change(static node => node.ClipsChildren = true);

        /// <inheritdoc cref="Node.TakesPointer"/>
        public T Touchable() => item.Change(static node => node.TakesPointer = true);

        /// <summary>Attaches a further component to the node.</summary>
        public T With(Component component) => item.Change(node => node.Add(component));

        /// <summary>Puts children under the node, back to front.</summary>
        public T Holding(params IEnumerable<IHasNode> children)
        {
            foreach (var child in children)
            {
                item.Node.AddChild(child);
            }

            return item;
        }

        private T Change(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
