/*
 * Draw turns a diary into an SVG element tree, and Save writes that tree as text or renders it to
 * a bitmap. X and Y map days and counts to whole chart units, and the line, text and shape helpers
 * wrap the results in elements. Save depends on what Draw produces: labels that are direct
 * children of the root, each with x, y and fill, and a font size on the root.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Plumtail.Workbench;

/// <summary>
/// Draws a diary as an SVG picture: cats, garments and tasks over the days, each as a share of all there are, over blush bars where
/// the pacing table wants the cat levels.
/// </summary>
public static class ProgressChart
{
    /// <summary>
    /// The plot spans 60 to 860 across and 50 to 410 down, which leaves room in the 900 by 460 view
    /// for the legend above and the day labels below.
    /// </summary>
    private const int Left = 60;
    private const int Top = 50;
    private const int Width = 800;
    private const int Height = 360;
    private const string Ink = "#5B3152";
    private const string FontFile = "Baloo2-SemiBold.ttf";
    private const float PngScale = 2;

    /// <summary>
    /// Element names must carry this namespace, both for SVG readers and for the lookups of text
    /// elements in Save.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The diary must not be empty, as its last entry gives the garment total: those owned plus
    /// those still free to get. The axis counts elapsed days, so a bar due on days 2 to 4 runs from
    /// 1 to 4.
    /// </summary>
    public static XElement Draw(IReadOnlyList<Progress> diary, int days, int cats, int tasks)
    {
        (string Name, string Colour, Func<Progress, int> Count, int All)[] curves =
        [
            ("cat level", "#FF2D71", progress => progress.Cat, cats),
            ("garments", "#8E4F86", progress => progress.Garments, diary[^1].Garments + diary[^1].GarmentsLeft),
            ("tasks", "#FF8E2A", progress => progress.Tasks, tasks),
        ];
        // Labels each day up to 30 days, and every tenth beyond: 14 days give 0 to 14, 45 days
        // give 0, 10, 20, 30 and 40.
        var step = days > 30 ? 10 : 1;
        // XElement flattens the nested sequences in order, and later shapes paint over earlier
        // ones, so the curves come after the bars.
        return Shape("svg", [("viewBox", "0 0 900 460"), ("font-family", "sans-serif"), ("font-size", 14), ("text-anchor", "middle")],
            Shape("rect", [("width", 900), ("height", 460), ("rx", 16), ("fill", "#FFF6EA")]),
            Enumerable.Range(0, 6).Select(fifth => new[]
            {
                Line($"M{Left} {Y(fifth, 5)}h{Width}", "#EBD9CE", 1), Text(Left - 28, Y(fifth, 5) + 5, $"{fifth * 20}%"),
            }),
            Enumerable.Range(0, (days / step) + 1).Select(tick => Text(X(tick * step, days), Top + Height + 20, $"{tick * step}")),
            Text(Left + (Width / 2), Top + Height + 40, "days"),
            PacingTable.CatsDue.Where(due => due.FirstDay <= days).Select(due => Shape("rect", [
                ("x", X(due.FirstDay - 1, days)), ("y", Y(due.Cat, cats) - 6),
                ("width", X(Math.Min(due.LastDay, days), days) - X(due.FirstDay - 1, days)), ("height", 12), ("rx", 6),
                ("fill", "#FFD7E4"),
            ])),
            curves.Select((curve, index) => new[]
            {
                Line(Stairs(diary, days, curve.Count, curve.All), curve.Colour, 2.5),
                Text(260 + (index * 200), 30, $"{curve.Name} (of {curve.All})", curve.Colour),
            }));
    }

    /// <summary>Writes a chart as an SVG file, or as a PNG picture in the game's own font when the name ends in .png.</summary>
    public static void Save(XElement chart, string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            File.WriteAllText(path, $"{chart}\n");
            return;
        }

        // The shapes go through the SVG reader, which sets no text, so the labels are set here in the game's font.
        var texts = chart.Elements(Svg + "text").ToList();
        // Works on a copy, so that removing the labels leaves the caller's chart whole.
        var shapes = new XElement(chart);
        shapes.Elements(Svg + "text").Remove();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(shapes.ToString()) ?? throw new InvalidOperationException("The chart cannot be read back.");
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FontFile));
        using var font = new SKFont(typeface, (float)chart.Attribute("font-size")!);
        using var bitmap = new SKBitmap((int)(picture.CullRect.Width * PngScale), (int)(picture.CullRect.Height * PngScale));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Scales shapes and labels alike, so the label positions and font size below stay in
            // chart units.
            canvas.Scale(PngScale);
            canvas.DrawPicture(picture);
            foreach (var text in texts)
            {
                using var paint = new SKPaint { Color = SKColor.Parse((string)text.Attribute("fill")!), IsAntialias = true };
                canvas.DrawText(text.Value, (float)text.Attribute("x")!, (float)text.Attribute("y")!, SKTextAlign.Center, font, paint);
            }
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Each step goes across to its day at the old height and then up. DistinctBy keeps the first
    /// entry for each value, so entries that leave this count unchanged add nothing, and the last
    /// stroke carries the final value to the right edge.
    /// </summary>
    private static string Stairs(IReadOnlyList<Progress> diary, int days, Func<Progress, int> count, int all) =>
        $"M{Left} {Y(0, all)}"
        + string.Concat(diary.DistinctBy(count).Select(entry => $"H{X(entry.When.Days, days)}V{Y(count(entry), all)}"))
        + $"H{Left + Width}";

    /// <summary>
    /// Day 7 of 14 gives 60 + 400 = 460.
    /// </summary>
    private static int X(double day, int days) => Left + (int)Math.Round(day / days * Width);

    /// <summary>
    /// SVG's y grows downwards, hence the subtraction. Multiplying before the integer division
    /// keeps the precision: 20 of 50 gives 410 - 144 = 266. The total must not be zero.
    /// </summary>
    private static int Y(int count, int all) => Top + Height - (count * Height / all);

    private static XElement Line(string path, string colour, double width) =>
        Shape("path", [("d", path), ("fill", "none"), ("stroke", colour), ("stroke-width", width)]);

    private static XElement Text(int x, int y, string text, string colour = Ink) => Shape("text", [("x", x), ("y", y), ("fill", colour)], text);

    /// <summary>
    /// XAttribute writes numbers in XML's culture-independent form, so 2.5 keeps its point on any
    /// machine.
    /// </summary>
    private static XElement Shape(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);
}
