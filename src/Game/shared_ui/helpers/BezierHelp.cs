namespace Plumtail.Game.SharedUi;

/// <summary>A cubic Bézier curve from its first control point to its last.</summary>
public sealed class BezierHelp(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    /// <summary>The point at a time; outside 0 to 1 the curve carries on.</summary>
    public Vector3 GetPointAtTime(float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public Vector2 GetPoint2AtTime(float t) => GetPointAtTime(t).AsVector2();
}
