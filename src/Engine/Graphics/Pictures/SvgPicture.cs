using SkiaSharp;
using Svg.Skia;

namespace Plumtail.Engine.Graphics;

/// <summary>An art file, or some groups of one. It is parsed when first painted, unless a worker prepared it before.</summary>
internal sealed class SvgPicture : Picture
{
    private const float InkScanPixels = 280;

    private readonly Lazy<SKPicture> drawing;
    private readonly Lazy<Rect> ink;
    private readonly Func<string> text;

    /// <param name="path">What the assets call it, by which its recording is found if it was recorded ahead.</param>
    public SvgPicture(AssetLibrary assets, SvgFile file, string[] groups, string path)
    {
        Frame = file.Frame;
        Bleeds = groups.Length == 0;
        text = () => new SvgComposer(assets).Compose(file, groups);
        drawing = new(() => assets.Baked?.Take(path) ?? Parse(text()));
        ink = new(() => ScanInk(Frame));
    }

    public override Rect Frame { get; }

    public Rect MeasuredInk => ink.Value;

    internal override Rect Ink => Bleeds ? Frame : MeasuredInk;

    internal override bool Bleeds { get; }

    internal override bool IsQuickToPaint => false;

    public void Prepare() => _ = (drawing.Value, Ink);

    /// <summary>Parses the picture's text, whether or not it was recorded ahead, and records it.</summary>
    internal byte[] RecordAfresh()
    {
        using var recording = Parse(text());
        using var data = recording.Serialize();
        return data.ToArray();
    }

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value, Frame.Min.X, Frame.Min.Y);

    // The parser's own picture dies with its document model, which is large; a recording of it is small.
    private SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Frame.Width, Frame.Height));
        svg.FromSvg(text)?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The bounds of the paint that lies inside a window.</summary>
    internal Rect ScanInk(Rect window)
    {
        var scale = InkScanPixels / MathF.Max(Frame.Width, Frame.Height);
        var (width, height) = ((int)MathF.Ceiling(Frame.Width * scale), (int)MathF.Ceiling(Frame.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        var (from, to) = (window.Min - Frame.Min, window.Max - Frame.Min);
        canvas.ClipRect(new SKRect(from.X, from.Y, to.X, to.Y));
        canvas.DrawPicture(drawing.Value);

        Rect? found = null;
        for (var y = 0; y < height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var run = new Rect(first, y, row.LastIndexOfAnyExcept((byte)0) - first + 1, 1);
                found = found?.Union(run) ?? run;
            }
        }

        return found?.Grow(0.5f) is { } pixels ? new Rect(Frame.Min + pixels.Min / scale, Frame.Min + pixels.Max / scale) : default;
    }
}
