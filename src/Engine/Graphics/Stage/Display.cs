namespace Plumtail.Engine.Graphics;

/// <summary>How the game's screen sits in the host's window: 1080 units wide, and from 9:16 to 9:21, with bars beyond that.</summary>
public sealed class Display
{
    private const float Shortest = 1920;
    private const float Tallest = 2520;

    internal Display() => Resize(540, 960);

    /// <summary>The screen's size in screen units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The part of the screen that no notch or rounded corner hides; null when that is all of it.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>Where the screen is in the window, in pixels from the top left.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The whole window, in pixels from the top left.</summary>
    public Rect Window { get; private set; }

    /// <summary>How far the window goes on past each side of the screen, in screen units; 0 when the screen fills its width.</summary>
    public float Beyond => Viewport.Min.X / Viewport.Width * Size.X;

    public Matrix3x2 ScreenToPixels { get; private set; }

    public void Resize(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        Size = new Vector2(Screen.Width, Math.Clamp(Screen.Width * window.Y / window.X, Shortest, Tallest));
        var shown = Vector2.Round(Size * MathF.Min(window.X / Size.X, window.Y / Size.Y));
        var corner = Vector2.Round((window - shown) / 2);
        Viewport = new Rect(corner, corner + Vector2.Max(shown, Vector2.One));
        Window = new Rect(Vector2.Zero, window);
        ScreenToPixels = Painter.Fit(new Rect(Vector2.Zero, Size), Viewport);
    }

    public Vector2 PixelsToScreen(Vector2 pixel) => new Vector2(pixel.X - Viewport.Min.X, Viewport.Max.Y - pixel.Y) / Viewport.Size * Size;
}
