using System.Xml.Linq;

namespace Plumtail.Workbench;

/// <summary>Draws a diary as an SVG picture: cats, garments and tasks over the days, each as a share of all there are.</summary>
internal static class ProgressChart
{
    private const int Left = 60;
    private const int Top = 50;
    private const int Width = 800;
    private const int Height = 360;
    private const string Ink = "#5B3152";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Draw(IReadOnlyList<Progress> diary, int days, int cats, int tasks)
    {
        (string Name, string Colour, Func<Progress, int> Count, int All)[] curves =
        [
            ("cat level", "#FF2D71", progress => progress.Cat, cats),
            ("garments", "#8E4F86", progress => progress.Garments, diary[^1].Garments + diary[^1].GarmentsLeft),
            ("tasks", "#FF8E2A", progress => progress.Tasks, tasks),
        ];
        var step = days > 30 ? 10 : 1;
        return Shape("svg", [("viewBox", "0 0 900 460"), ("font-family", "sans-serif"), ("font-size", 14), ("text-anchor", "middle")],
            Shape("rect", [("width", 900), ("height", 460), ("rx", 16), ("fill", "#FFF6EA")]),
            Enumerable.Range(0, 6).Select(fifth => new[]
            {
                Line($"M{Left} {Y(fifth, 5)}h{Width}", "#EBD9CE", 1), Text(Left - 28, Y(fifth, 5) + 5, $"{fifth * 20}%"),
            }),
            Enumerable.Range(0, (days / step) + 1).Select(tick => Text(X(tick * step, days), Top + Height + 20, $"{tick * step}")),
            Text(Left + (Width / 2), Top + Height + 40, "days"),
            curves.Select((curve, index) => new[]
            {
                Line(Stairs(diary, days, curve.Count, curve.All), curve.Colour, 2.5),
                Text(260 + (index * 200), 30, $"{curve.Name} (of {curve.All})", curve.Colour),
            }));
    }

    private static string Stairs(IReadOnlyList<Progress> diary, int days, Func<Progress, int> count, int all) =>
        $"M{Left} {Y(0, all)}"
        + string.Concat(diary.DistinctBy(count).Select(entry => $"H{X(entry.When.Days, days)}V{Y(count(entry), all)}"))
        + $"H{Left + Width}";

    private static int X(double day, int days) => Left + (int)Math.Round(day / days * Width);

    private static int Y(int count, int all) => Top + Height - (count * Height / all);

    private static XElement Line(string path, string colour, double width) =>
        Shape("path", [("d", path), ("fill", "none"), ("stroke", colour), ("stroke-width", width)]);

    private static XElement Text(int x, int y, string text, string colour = Ink) => Shape("text", [("x", x), ("y", y), ("fill", colour)], text);

    private static XElement Shape(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);
}
