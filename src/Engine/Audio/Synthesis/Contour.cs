namespace Plumtail.Engine.Audio;

/// <summary>A value that glides through evenly spaced points in a given time, then stays at the last.</summary>
public sealed class Contour(float seconds, float[] points)
{
    public float At(float time)
    {
        var position = time / seconds * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], position - index);
    }
}
