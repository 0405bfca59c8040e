namespace Plumtail.Game.SharedUi;

/// <summary>Dims the screen around a rounded pool of light, which closes in on its target and has a glowing rim.</summary>
public sealed class Spotlight : Graphic
{
    private const float FadeSeconds = 0.25f;
    private const float ClosingIn = 160;
    private const float CornerRadius = 64;
    private const int StepsPerCorner = 8;
    private const float RimWidth = 7;
    private const float HaloWidth = 30;
    private const float ShadeRing = 40;
    private const float Overscan = 8;
    private const float BreathsPerSecond = 0.7f;
    private const float BreathDepth = 4;

    private static readonly Color DeepShade = Theme.Veil.WithAlpha(0.54f);
    private static readonly Color LightShade = Theme.Veil.WithAlpha(0.3f);
    private static readonly Color Rim = Color.Hex(0xFFF3C2);

    private Rect hole;
    private Color shade;
    private bool isOn;
    private float strength;
    private float breath;

    public Spotlight() => Node.At(Anchor.BottomLeft, 0, 0);

    /// <summary>Lights a rectangle of the screen; null fades the shade away.</summary>
    /// <param name="isOverDialog">A dialog has dimmed the scene already, and should itself stay readable.</param>
    public void Aim(Rect? lit, bool isOverDialog)
    {
        isOn = lit is not null;
        if (lit is { } area)
        {
            (hole, shade) = (area, isOverDialog ? LightShade : DeepShade);
        }
    }

    protected override void Step(float delta)
    {
        strength = Math.Clamp(strength + ((isOn ? delta : -delta) / FadeSeconds), 0, 1);
        breath = (breath + (delta * BreathsPerSecond)) % 1;
        Node.Alpha = strength;
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (strength <= 0)
        {
            return;
        }

        var edge = (ClosingIn * (1 - strength) * (1 - strength)) + (BreathDepth * MathF.Sin(breath * MathF.Tau));
        Band(painter, edge - RimWidth, Rim.WithAlpha(0), edge, Rim);
        Band(painter, edge, Rim, edge + RimWidth, Theme.Butter.WithAlpha(0.7f));
        Band(painter, edge + RimWidth, Theme.Butter.WithAlpha(0.7f), edge + HaloWidth, shade);
        Band(painter, edge + HaloWidth, shade, edge + HaloWidth + ShadeRing, shade, isSquared: true);
        ShadeTheRest(painter, hole.Grow(edge + HaloWidth + ShadeRing));
    }

    // Upright rectangles from the ring's square edge out to the screen's, since long wedges that reach far off the screen
    // come out wrong on the software renderer.
    private void ShadeTheRest(Painter painter, Rect inner)
    {
        var outer = Screen.Rect.Grow(Overscan).Union(inner);
        Box(painter, new Rect(outer.Min, new Vector2(outer.Max.X, inner.Min.Y)));
        Box(painter, new Rect(new Vector2(outer.Min.X, inner.Max.Y), outer.Max));
        Box(painter, new Rect(new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)));
        Box(painter, new Rect(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y)));
    }

    private void Box(Painter painter, Rect box)
    {
        if (box.Width > 0 && box.Height > 0)
        {
            painter.Fill(shade, box.Min, new Vector2(box.Max.X, box.Min.Y), box.Max, new Vector2(box.Min.X, box.Max.Y));
        }
    }

    /// <summary>Fills the ring between two distances from the hole; a squared ring ends on the hole's rectangle grown by the far one.</summary>
    private void Band(Painter painter, float near, Color nearColor, float far, Color farColor, bool isSquared = false)
    {
        const int Steps = 4 * (StepsPerCorner + 1);
        for (var step = 0; step < Steps; step++)
        {
            var next = (step + 1) % Steps;
            painter.Blend(Outline(step, near), Outline(next, near), nearColor,
                Outline(next, far, isSquared), Outline(step, far, isSquared), farColor);
        }
    }

    private Vector2 Outline(int step, float distance, bool isSquared = false)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2);
        var (corner, along) = Math.DivRem(step, StepsPerCorner + 1);
        var centre = hole.Grow(-radius).PointAt(new Vector2(corner is 0 or 3 ? 1 : 0, corner is 0 or 1 ? 1 : 0));
        var (sin, cos) = MathF.SinCos((corner + ((float)along / StepsPerCorner)) * MathF.PI / 2);
        var reach = isSquared ? (radius + distance) / MathF.Max(MathF.Abs(cos), MathF.Abs(sin)) : radius + distance;
        return centre + (new Vector2(cos, sin) * reach);
    }
}
