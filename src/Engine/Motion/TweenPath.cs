/*
 * Samples a Catmull-Rom curve once, in the constructor, and adds up the distance travelled at each
 * sample. PointAt then looks up a distance instead of a curve parameter, so equal steps of
 * progress cover nearly equal lengths even where the points are unevenly spaced.
 */
namespace Plumtail.Engine.Motion;

/// <summary>A smooth curve through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class TweenPath
{
    private const int SamplesPerLeg = 12;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    public TweenPath(params ReadOnlySpan<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        samples = new Vector2[(points.Length - 1) * SamplesPerLeg + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // The very last sample would start a leg that does not exist, so it becomes the end of
            // the last one: with 3 points, i = 24 gives leg 1 and t = 1.
            var leg = Math.Min(i / SamplesPerLeg, points.Length - 2);
            // The first and last points stand in for their missing neighbours.
            var (before, after) = (points[Math.Max(leg - 1, 0)], points[Math.Min(leg + 2, points.Length - 1)]);
            samples[i] = CatmullRom(before, points[leg], points[leg + 1], after, (float)i / SamplesPerLeg - leg);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 PointAt(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
        {
            return samples[index];
        }

        // On a miss, the complement is the first sample farther along. It is at least 1, since the
        // distances start at 0, and within the array, since the distance is at most Length.
        index = ~index;
        return Vector2.Lerp(samples[index - 1], samples[index], (distance - distances[index - 1]) / (distances[index] - distances[index - 1]));
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
