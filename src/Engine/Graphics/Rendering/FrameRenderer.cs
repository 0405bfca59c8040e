namespace Plumtail.Engine.Graphics;

/// <summary>Walks the app's layers and turns what shows into a draw list.</summary>
public sealed class FrameRenderer
{
    // In a small window, pixels a little finer than the screen's keep moving outlines crisp.
    private const float Oversampling = 1.5f;
    private const int FramesToSettle = 10;

    private readonly DrawList list = new();
    private readonly Atlas atlas;
    private readonly Painter painter;
    private Scene? scene;
    private float wantedDensity;
    private int steadyFrames;

    public FrameRenderer(ITextureDevice device)
    {
        atlas = new Atlas(device);
        painter = new Painter(list, atlas);
    }

    /// <summary>Makes every picture sharp at once, however long the frame takes: for screenshots.</summary>
    public bool IsPatient
    {
        get => atlas.IsPatient;
        init => atlas.IsPatient = value;
    }

    /// <summary>Rasterises everything again, after the device has lost its textures.</summary>
    public void ForgetPixels() => scene = null;

    public DrawList Render(App app)
    {
        RefreshAtlas(app);
        list.Clear();
        foreach (var layer in app.Stage.SortedLayers())
        {
            var root = layer.Node;
            var (alpha, restScale) = (1f, layer.RestScale);
            for (var above = root.Parent; above is not null; above = above.Parent)
            {
                (alpha, restScale) = (alpha * above.Alpha, restScale * above.RestScale);
            }

            var toPixels = (root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * layer.View * app.Display.ScreenToPixels;
            Draw(root, root.Parent?.Rect ?? default, toPixels, app.Display.Viewport, alpha, restScale);
        }

        return list;
    }

    private void RefreshAtlas(App app)
    {
        var ratio = app.Display.Viewport.Width / Screen.Width;
        var density = MathF.Max(ratio, MathF.Min(1, ratio * Oversampling));
        steadyFrames = density == wantedDensity ? steadyFrames + 1 : 0;
        wantedDensity = density;
        var isStale = scene != app.Scenes.Current || app.Display.ArePicturesStale;
        if (isStale || (atlas.Density != density && (IsPatient || steadyFrames >= FramesToSettle)))
        {
            (scene, app.Display.ArePicturesStale) = (app.Scenes.Current, false);
            atlas.Reset(density);
        }

        atlas.BeginFrame();
    }

    private void Draw(Node node, Rect parentRect, in Matrix3x2 parentMatrix, Rect clip, float alpha, float restScale)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
        {
            return;
        }

        restScale *= node.RestScale;
        var rect = node.RectIn(parentRect);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        if (node.Graphic is { IsRunning: true, Color.A: > 0 } graphic && graphic.BoundsIn(rect)?.Transform(matrix).Overlaps(clip) != false)
        {
            (painter.Matrix, painter.Clip, painter.Alpha, painter.RestScale) = (matrix, clip, alpha, restScale);
            graphic.DrawGuarded(painter, rect);
        }

        if (node.ClipsChildren && (clip = clip.Intersect(rect.Transform(matrix))).IsEmpty)
        {
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Layer: null } child)
            {
                Draw(child, rect, matrix, clip, alpha, restScale);
            }
        }
    }
}
