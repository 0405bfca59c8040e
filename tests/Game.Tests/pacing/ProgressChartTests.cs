/*
 * Draws a chart from a three-entry diary, saves it as a PNG in a fresh temporary directory, then
 * decodes the file and inspects its pixels. Text that fails to render would leave the size right,
 * so the legend's colours are checked too.
 */
using SkiaSharp;

namespace Plumtail.Game.Tests;

public class ProgressChartTests
{
    [Fact]
    public void A_png_chart_keeps_its_labels()
    {
        Progress[] diary = [At(0.4, cat: 1), At(1.5, cat: 12), At(3.2, cat: 21)];
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "chart.png");

        ProgressChart.Save(ProgressChart.Draw(diary, days: 4, cats: 50, tasks: 100), path);

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((1800, 920), (picture.Width, picture.Height));

        // The legend's line holds no curve, so any rose there is the label of the cat level.
        var legend = Enumerable.Range(400, 400).SelectMany(x => Enumerable.Range(40, 30).Select(y => picture.GetPixel(x, y)));
        // Grey, black and white pixels have equal channels and can't pass both limits, so a hit
        // means coloured text was really drawn.
        Assert.Contains(legend, pixel => pixel.Red > 200 && pixel.Green < 120);
    }

    private static Progress At(double days, int cat) => new(new Moment(days, TimeSpan.Zero)) { Cat = cat, Garments = cat, GarmentsLeft = 9 };
}
