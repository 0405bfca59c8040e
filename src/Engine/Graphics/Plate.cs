/*
 * Asks for a picture only as large as its corners and lip need, then slices it so the middle
 * stretches over the node. Prefetching and drawing both go through PictureFor, which keeps the
 * picture and the size it was asked for in step.
 */
namespace Plumtail.Engine.Graphics;

/// <summary>A rounded plate that fills its node at any size: the stuff of panels, buttons and bars.</summary>
public sealed class Plate(PlateStyle style) : Graphic
{
    // The straight stretch between two corners, wide enough that filtering never reaches a curve.
    private const float Middle = 8;

    private Picture? picture;
    private (PlateStyle Style, Vector2 Size) painted;
    private RasterMemo memo;

    public PlateStyle Style { get; set; } = style;

    internal override Rect? BoundsIn(Rect rect) => rect.Grow(Style.ShadowDrop);

    internal override int Prefetch(Painter painter, Rect rect) =>
        !rect.IsEmpty && painter.Prefetch(PictureFor(rect), 1) ? 1 : 0;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        var picture = PictureFor(rect);
        // Read only after PictureFor, which may have just replaced it.
        var size = painted.Size;
        // Leaves a strip two units wide between opposite borders to stretch.
        var border = size / 2 - Vector2.One;
        var drop = new Vector2(0, Style.ShadowDrop);
        painter.DrawSliced(picture, rect with { Min = rect.Min - drop }, border, border + drop, Color, ref memo);
    }

    private Picture PictureFor(Rect rect)
    {
        var corner = MathF.Min(Style.Radius, MathF.Min(rect.Width, rect.Height) / 2) * (Style.IsGlossy ? 1.1f : 1);
        var smallest = new Vector2(2 * corner + Middle, 2 * (corner + Style.LipHeight) + Middle);
        // With radius 10, lip 2 and no gloss, a 200 by 50 node asks for just 28 by 32.
        var size = Vector2.Max(Vector2.Round(Vector2.Min(rect.Size, smallest)), new Vector2(Middle));
        if (picture is null || !ReferenceEquals(painted.Style, Style) || painted.Size != size)
        {
            picture = App.Current.Assets.GetPlate(Style, size);
            painted = (Style, size);
        }

        return picture;
    }
}
