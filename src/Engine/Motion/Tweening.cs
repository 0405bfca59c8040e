namespace Plumtail.Engine.Motion;

/// <summary>The tweens that a node or a component can start on itself: <c>panel.MoveX(460, 0.2f).Then(OnShown)</c>.</summary>
public static class Tweening
{
    extension(IHasNode item)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            item.Pair(position, seconds, static node => node.Position.AsVector4(), static (node, value) => node.Position = value.AsVector2());

        public Tween MoveToWorld(Vector2 position, float seconds) => item.Pair(
            position, seconds, static node => node.WorldPosition.AsVector4(), static (node, value) => node.WorldPosition = value.AsVector2());

        public Tween MoveX(float x, float seconds) => item.Number(x, seconds, static node => new(node.X), static (node, value) => node.X = value.X);

        public Tween MoveY(float y, float seconds) => item.Number(y, seconds, static node => new(node.Y), static (node, value) => node.Y = value.X);

        /// <summary>Moves along a path of world points at an even pace, before easing.</summary>
        public Tween MoveAlong(TweenPath path, float seconds) =>
            item.Animate(0, 1, seconds, progress => item.Node.WorldPosition = path.PointAt(progress));

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds)
        {
            // Growing from nothing, pictures are made for the goal; a pulse or a squash leaves them as they are.
            var goal = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            item.Node.RestScale = goal > item.Node.RestScale * 1.3f ? goal : item.Node.RestScale;
            return item.Pair(scale, seconds, static node => node.Scale.AsVector4(), static (node, value) => node.AnimateScale(value.AsVector2()));
        }

        public Tween FadeTo(float alpha, float seconds) =>
            item.Number(alpha, seconds, static node => new(node.Alpha), static (node, value) => node.Alpha = value.X);

        /// <summary>Changes the colour of the node's graphic.</summary>
        public Tween TintTo(Color color, float seconds) => new ValueTween(
            item.Node, color.ToVector(), seconds, static node => node.Graphic!.Color.ToVector(), static (node, value) => node.Graphic!.Color = Color.From(value));

        /// <summary>Tweens any number, for as long as the node lives.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
            item.Number(to, seconds, _ => new(from), (_, value) => apply(value.X));

        public Sequence Sequence() => new(item.Node);

        /// <summary>Stops the node's tweens and sequences where they are.</summary>
        public void KillTweens() => App.Current.Tweens.Kill(item.Node);

        private ValueTween Number(float goal, float seconds, Func<Node, Vector4> read, Action<Node, Vector4> write) =>
            new(item.Node, new Vector4(goal), seconds, read, write);

        private ValueTween Pair(Vector2 goal, float seconds, Func<Node, Vector4> read, Action<Node, Vector4> write) =>
            new(item.Node, goal.AsVector4(), seconds, read, write);
    }
}
