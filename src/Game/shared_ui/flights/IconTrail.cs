namespace Plumtail.Game.SharedUi;

/// <summary>
/// The trail that a flying reward icon leaves, on the board or over the interface: now and then a half-clear copy of it is
/// dropped, and each copy fades and shrinks until it is gone.
/// </summary>
public static class IconTrail
{
    /// <summary>The longest wait before an icon of a burst sets off, so that a burst does not fly as one.</summary>
    public const float LongestStartDelay = 0.2f;

    /// <summary>How long an icon rests on its target before it goes.</summary>
    public const float RestSeconds = 0.02f;

    public const float PointAlpha = 0.5f;
    public const float PointScale = 0.8f;

    private const float SmallestPointScale = 0.3f;
    private const float FadePerSecond = 2;

    /// <summary>A trail point a frame later: fainter and smaller; it is gone once its alpha is 0.</summary>
    public static (float Alpha, float Scale) Fade(float alpha, float scale, float delta)
    {
        var fade = FadePerSecond * delta;
        return (MathF.Max(alpha - fade, 0), MathF.Max(scale - fade, SmallestPointScale));
    }

    /// <summary>Counts the time since the last point, and says when the next is due.</summary>
    public static bool IsPointDue(ref float sinceLast, float delta, float interval)
    {
        sinceLast += delta;
        if (sinceLast < interval)
        {
            return false;
        }

        sinceLast = 0;
        return true;
    }
}
