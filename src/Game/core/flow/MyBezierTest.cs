namespace Plumtail.Game.Core;

/// <summary>A developer's aid for shaping flights: it draws the curve of four markers, wherever they are moved.</summary>
public sealed class MyBezierTest(LineRenderer YellowlineRenderer, Node tf1, Node tf2, Node tf3, Node tf4) : Component
{
    private const int PointCount = 100;

    protected override void Step(float delta)
    {
        var myBezier = new BezierHelp(PointOf(tf1), PointOf(tf2), PointOf(tf3), PointOf(tf4));
        YellowlineRenderer.Points.Clear();
        for (var i = 1; i <= PointCount; i++)
        {
            YellowlineRenderer.Points.Add(myBezier.GetPoint2AtTime((float)i / PointCount));
        }
    }

    private Vector3 PointOf(Node marker) => new(YellowlineRenderer.Node.ToLocal(marker.WorldPosition), 0);
}
