/*
 * Turns a fraction of time into a fraction of movement through one switch. Out and InOut call back
 * into Apply with an "in" curve and mirror it, so those variants need no formula of their own.
 * From t = 1 on the result is exactly 1, which ValueTween relies on to land on its goal.
 */
namespace Plumtail.Engine.Motion;

public static class Easing
{
    /// <summary>
    /// Pulls InBack below zero before it rises: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along an eased movement is after the fraction <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Runs the curve backwards from the end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease ease, float t) => 1 - ease.Apply(1 - t);

    private static float InOut(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Pieces of one parabola, each raised so that it meets its neighbour at 1: at x = 2, both
        // 0.5 * 0.5 + 0.75 and 0.25 * 0.25 + 0.9375 make 1.
        var (centre, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - centre) * (x - centre) + floor;
    }
}
